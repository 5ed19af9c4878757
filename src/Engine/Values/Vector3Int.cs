namespace Corvane.Engine;

/// <summary>A triple of whole numbers.</summary>
public record struct Vector3Int(int X, int Y, int Z)
{
    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
