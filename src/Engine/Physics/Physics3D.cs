namespace Corvane.Engine;

/// <summary>The rules that 3D bodies move by, and queries over the 3D colliders that are switched on.</summary>
/// <remarks>Only the form that returns an array allocates.</remarks>
public static class Physics3D
{
    /// <summary>How many equal parts of a fixed step a body moves in.</summary>
    public const int VelocityIterations = 1;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static Collider3D[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.DefaultRayMask)
    {
        var found = new Collider3D[Collider3D.Active.Count];
        return found[..OverlapSphere(center, radius, found, layerMask)];
    }

    /// <summary>Writes the colliders that a ball touches into a buffer, as many as fit, and returns their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider3D> results, int layerMask = Layers.DefaultRayMask) =>
        Collider3D.Active.Within(center, radius, results, layerMask, static (collider, point) => collider.DistanceTo(point));

    /// <summary>The first collider along a ray. One that holds the origin is hit at distance 0.</summary>
    public static RayHit3D? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask)
    {
        var first = Collider3D.Active.FirstAlong(ray, maxDistance, layerMask, static (collider, ray) =>
            collider.Contains(ray.Origin) ? 0 : collider.Cast(ray));
        return first is var (hit, distance) ? new(hit, ray.PointAt(distance), distance) : null;
    }
}
