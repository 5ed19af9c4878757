using Corvane.Extensions;

namespace Corvane.Structs;

/// <summary>A circle in the plane. Its edge counts as outside.</summary>
public struct Circle(Vector2 center, float radius) : IEquatable<Circle>
{
    public static readonly Circle Zero;

    public Vector2 center = center;
    public float radius = radius;

    public Circle(float centerX, float centerY, float radius) : this(new Vector2(centerX, centerY), radius)
    {
    }

    public Circle(Sphere sphere) : this(sphere.center.XY, sphere.radius)
    {
    }

    public readonly float Diameter => radius * 2;
    public readonly float Area => radius * (radius * MathF.PI);
    public readonly Vector2 Size => new(Diameter);
    public readonly Rect EnclosingRect => Rect.FromCenter(center, Size);

    /// <summary>The square whose corners lie on the circle.</summary>
    public readonly Rect InscribedRect => Rect.FromCenter(center, new(2 * MathF.Sqrt(radius * radius / 2)));

    public static implicit operator Circle(Sphere sphere) => new(sphere);

    /// <summary>Unlike <see cref="Equals(Circle)"/>, this lets the centres differ by a rounding error.</summary>
    public static bool operator ==(Circle left, Circle right) => left.ToSphere() == right.ToSphere();

    public static bool operator !=(Circle left, Circle right) => !(left == right);

    public readonly Sphere ToSphere() => new(this);

    public readonly bool Contains(Vector2 position) => Vector2.Distance(center, position) < radius;

    public readonly bool Overlaps(Circle other) => Vector2.Distance(center, other.center) < radius + other.radius;

    public readonly Vector2 RandomPositionInSector(float minRadius = 0, float startAngle = 0, float endAngle = 360) =>
        center.RandomPositionInSector(radius, minRadius, startAngle, endAngle);

    public readonly Vector2 RandomPositionOnEdge(float startAngle = 0, float endAngle = 360) =>
        center.RandomPositionOnArc(radius, startAngle, endAngle);

    public readonly bool Equals(Circle other) => center.Equals(other.center) && radius.Equals(other.radius);

    public override readonly bool Equals(object? obj) => obj is Circle other && Equals(other);

    public override readonly int GetHashCode() => center.GetHashCode() ^ (radius.GetHashCode() << 2);

    public override readonly string ToString() => ToString("F2");

    // The parenthesis stays open: graphs may compare the text.
    public readonly string ToString(string format) =>
        $"(center: [{center.X.ToString(format)}, {center.Y.ToString(format)}], radius: {radius.ToString(format)}";
}
