namespace Corvane.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider3D
{
    public Vector3 Size = Vector3.One;

    /// <summary>The smallest axis-aligned box in the world that holds this one.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.LocalToWorld);

    private Vector3 WorldExtents => Vector3.Abs(Size * Transform.WorldScale) / 2;

    public override float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(AlongOwnAxes(point - WorldCenter)) - WorldExtents, Vector3.Zero).Length();

    // The ray is inside the box where it is between all three pairs of opposite faces at once.
    internal override float Cast(Ray ray)
    {
        var (origin, direction, extents) = (AlongOwnAxes(ray.Origin - WorldCenter), AlongOwnAxes(ray.Direction), WorldExtents);
        var (enters, leaves) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0 && MathF.Abs(origin[axis]) <= extents[axis])
                continue;
            var (low, high) = ((-extents[axis] - origin[axis]) / direction[axis], (extents[axis] - origin[axis]) / direction[axis]);
            enters = MathF.Max(enters, MathF.Min(low, high));
            leaves = MathF.Min(leaves, MathF.Max(low, high));
        }

        return enters <= leaves ? enters : float.PositiveInfinity;
    }

    private Vector3 AlongOwnAxes(Vector3 vector) => Quaternion.Conjugate(Transform.Rotation).Rotate(vector);
}
