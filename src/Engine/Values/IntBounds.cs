namespace Corvane.Engine;

/// <summary>A box of whole numbers, given by its minimum corner and its size.</summary>
public record struct IntBounds([field: Stored] Vector3Int Min, [field: Stored] Vector3Int Size)
{
    public readonly Vector3Int Max => new(Min.X + Size.X, Min.Y + Size.Y, Min.Z + Size.Z);
}
