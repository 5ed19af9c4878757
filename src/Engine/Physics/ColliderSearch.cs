namespace Corvane.Engine;

/// <summary>The walks over colliders that the 2D and the 3D queries share.</summary>
internal static class ColliderSearch
{
    /// <summary>Writes the colliders within a radius of a point into a buffer, as many as fit, and returns their number.</summary>
    public static int Within<T, TPoint>(
        this List<T> colliders, TPoint center, float radius, Span<T> results, int layerMask, Func<T, TPoint, float> distanceTo)
        where T : Component
    {
        var count = 0;
        foreach (var collider in colliders)
        {
            if (count < results.Length && collider.SceneObject.IsIn(layerMask) && distanceTo(collider, center) <= radius + 1e-6f)
                results[count++] = collider;
        }

        return count;
    }

    /// <summary>The collider that a ray meets first, and how far it runs until then. The earlier in the list wins a tie.</summary>
    public static (T Collider, float Distance)? FirstAlong<T, TRay>(
        this List<T> colliders, TRay ray, float maxDistance, int layerMask, Func<T, TRay, float> cast)
        where T : Component
    {
        (T Collider, float Distance)? first = null;
        foreach (var collider in colliders)
        {
            if (!collider.SceneObject.IsIn(layerMask))
                continue;
            var distance = cast(collider, ray);
            if (distance <= maxDistance && distance < (first?.Distance ?? float.PositiveInfinity))
                first = (collider, distance);
        }

        return first;
    }
}
