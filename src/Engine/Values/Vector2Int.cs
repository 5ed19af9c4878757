namespace Corvane.Engine;

/// <summary>A pair of whole numbers.</summary>
public record struct Vector2Int(int X, int Y)
{
    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
