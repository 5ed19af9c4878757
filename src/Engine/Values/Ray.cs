namespace Corvane.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray a plane lies; null when the plane is parallel to it or behind it.</summary>
    public float? DistanceToPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return MathF.Abs(approach) > 1e-6f && distance >= 0 ? distance : null;
    }

    /// <summary>How far along the ray, which starts outside it, a ball begins; infinite when the ray misses it.</summary>
    internal float DistanceToBall(Vector3 center, float radius)
    {
        var along = Vector3.Dot(center - Origin, Direction);
        var halfChordSquared = radius * radius - Vector3.DistanceSquared(center, PointAt(along));
        return along > 0 && halfChordSquared >= 0 ? along - MathF.Sqrt(halfChordSquared) : float.PositiveInfinity;
    }
}
