namespace Corvane.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds
{
    public Vector3 Center;

    /// <summary>Half the size.</summary>
    public Vector3 Extents;

    public Bounds(Vector3 center, Vector3 size) => (Center, Extents) = (center, size / 2);

    public readonly Vector3 Size => Extents * 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new(min + (max - min) / 2, max - min);

    /// <summary>The faces count as inside.</summary>
    public readonly bool Contains(Vector3 point) => Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>The smallest box that holds this one and a point.</summary>
    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new()
    {
        Center = Vector3.Transform(Center, matrix),
        Extents = Vector3.Abs(matrix.X.AsVector3() * Extents.X)
            + Vector3.Abs(matrix.Y.AsVector3() * Extents.Y)
            + Vector3.Abs(matrix.Z.AsVector3() * Extents.Z),
    };

    public override readonly string ToString() => FormattableString.Invariant($"Center: {Center:F2}, Extents: {Extents:F2}");
}
