namespace Corvane.Extensions;

public static partial class Vector3Extension
{
    /// <summary>Of the objects whose colliders reach into a sphere, the one that stands nearest to its centre.</summary>
    public static Transform? GetNearest(this Vector3 center, float radius, int layerMask) =>
        center.NearestOf(Physics3D.OverlapSphere(center, radius, layerMask), Vector3.One);

    /// <summary><see cref="GetNearest"/> among as many colliders as fit into the caller's array.</summary>
    public static Transform? GetNearestNonAlloc(this Vector3 center, float radius, Collider3D[] colliders, int layerMask) =>
        center.NearestOf(colliders.AsSpan(0, Physics3D.OverlapSphere(center, radius, colliders, layerMask)), Vector3.One);

    /// <summary>The first of the nearest candidates.</summary>
    /// <param name="axes">1 for each axis along which distance counts, and 0 for the others.</param>
    internal static Transform? NearestOf(this Vector3 center, ReadOnlySpan<Component> candidates, Vector3 axes)
    {
        (Transform? Node, float Distance) nearest = (null, float.MaxValue);
        foreach (var candidate in candidates)
        {
            var distance = ((candidate.Transform.Position - center) * axes).Length();
            if (distance < nearest.Distance)
                nearest = (candidate.Transform, distance);
        }

        return nearest.Node;
    }
}
