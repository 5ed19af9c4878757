namespace Corvane.Engine;

/// <summary>The rules that 2D bodies move by, and queries over the 2D colliders that are switched on.</summary>
/// <remarks>Forms that take a buffer allocate nothing.</remarks>
public static class Physics2D
{
    /// <summary>How many equal parts of a fixed step a body moves in.</summary>
    public const int VelocityIterations = 4;

    public static Vector2 Gravity => Physics3D.Gravity.XY;

    public static Collider2D[] OverlapPoint(Vector2 point, int layerMask = Layers.DefaultRayMask) => OverlapCircle(point, 0, layerMask);

    public static Collider2D[] OverlapCircle(Vector2 center, float radius, int layerMask = Layers.DefaultRayMask)
    {
        var found = new Collider2D[Collider2D.Active.Count];
        return found[..OverlapCircle(center, radius, found, layerMask)];
    }

    /// <summary>Writes the colliders that a disc touches into a buffer, as many as fit, and returns their number.</summary>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider2D> results, int layerMask = Layers.DefaultRayMask) =>
        Collider2D.Active.Within(center, radius, results, layerMask, static (collider, point) => collider.DistanceTo(point));

    /// <summary>The first collider along a ray within the xy-plane. One that holds the origin is hit at distance 0.</summary>
    public static RayHit2D? Raycast(
        Vector2 origin, Vector2 direction, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask)
    {
        direction = direction.Normalized;
        var first = Collider2D.Active.FirstAlong((origin, direction), maxDistance, layerMask, static (collider, ray) =>
            collider.Contains(ray.origin) ? 0 : collider.Cast(ray.origin, ray.direction));
        return first is var (hit, distance) ? new(hit, origin + direction * distance, distance) : null;
    }

    /// <summary>The nearest collider that a ray through space, such as a camera's, passes through.</summary>
    public static RayHit2D? Intersect(Ray ray, int layerMask = Layers.DefaultRayMask)
    {
        RayHit2D nearest = default;
        return Intersect(ray, new Span<RayHit2D>(ref nearest), layerMask) > 0 ? nearest : null;
    }

    /// <summary>
    /// Writes the colliders that a ray through space passes through into a buffer, nearest first, and returns their number.
    /// </summary>
    public static int Intersect(Ray ray, Span<RayHit2D> results, int layerMask = Layers.DefaultRayMask)
    {
        var count = 0;
        foreach (var collider in Collider2D.Active)
        {
            if (!collider.SceneObject.IsIn(layerMask)
                || ray.DistanceToPlane(collider.Transform.Position, Vector3.UnitZ) is not { } distance
                || !collider.Contains(ray.PointAt(distance).XY))
                continue;

            var place = count;
            while (place > 0 && results[place - 1].Distance > distance)
                place--;
            if (place == results.Length)
                continue;

            count = Math.Min(count + 1, results.Length);
            results[place..(count - 1)].CopyTo(results[(place + 1)..]);
            results[place] = new(collider, ray.PointAt(distance).XY, distance);
        }

        return count;
    }
}
