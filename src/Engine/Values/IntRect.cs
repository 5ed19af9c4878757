namespace Corvane.Engine;

/// <summary>A rectangle of whole numbers, given by its minimum corner and its size.</summary>
public record struct IntRect([field: Stored] Vector2Int Min, [field: Stored] Vector2Int Size)
{
    public readonly Vector2Int Max => new(Min.X + Size.X, Min.Y + Size.Y);
}
