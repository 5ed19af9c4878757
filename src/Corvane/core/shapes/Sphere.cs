using Corvane.Extensions;

namespace Corvane.Structs;

/// <summary>A sphere in space. Its surface counts as outside.</summary>
public struct Sphere(Vector3 center, float radius) : IEquatable<Sphere>
{
    public static readonly Sphere Zero;

    public Vector3 center = center;
    public float radius = radius;

    public Sphere(float centerX, float centerY, float centerZ, float radius) : this(new Vector3(centerX, centerY, centerZ), radius)
    {
    }

    public Sphere(Circle circle) : this(circle.center.XY0, circle.radius)
    {
    }

    public readonly float Diameter => radius * 2;
    public readonly float Volume => 4f / 3 * MathF.PI * radius * radius * radius;
    public readonly Vector3 Size => new(Diameter);
    public readonly Bounds EnclosingBounds => new(center, Size);

    /// <summary>The cube whose corners lie on the sphere.</summary>
    public readonly Bounds InscribedBounds => new(center, new(2 * MathF.Sqrt(radius * radius / 3)));

    public static implicit operator Sphere(Circle circle) => new(circle);

    /// <summary>Unlike <see cref="Equals(Sphere)"/>, this lets the centres differ by a rounding error.</summary>
    public static bool operator ==(Sphere left, Sphere right) =>
        left.center.IsNear(right.center) && MathF.Abs(left.radius - right.radius) < float.Epsilon;

    public static bool operator !=(Sphere left, Sphere right) => !(left == right);

    public readonly Circle ToCircle() => new(this);

    public readonly bool Contains(Vector3 position) => Vector3.Distance(center, position) < radius;

    public readonly bool Overlaps(Sphere other) => Vector3.Distance(center, other.center) < radius + other.radius;

    public readonly Vector3 RandomPositionInSphere(float minRadius = 0) => center.RandomPositionInSphere(radius, minRadius);

    public readonly Vector3 RandomPositionOnSphere() => center.RandomPositionOnSphere(radius);

    public readonly bool Equals(Sphere other) => center.Equals(other.center) && radius.Equals(other.radius);

    public override readonly bool Equals(object? obj) => obj is Sphere other && Equals(other);

    public override readonly int GetHashCode() => center.GetHashCode() ^ (radius.GetHashCode() << 2);

    public override readonly string ToString() => ToString("F2");

    // The parenthesis is left open, as in a circle's text.
    public readonly string ToString(string format) =>
        $"(center: [{center.X.ToString(format)}, {center.Y.ToString(format)}, {center.Z.ToString(format)}], "
        + $"radius: {radius.ToString(format)}";
}
