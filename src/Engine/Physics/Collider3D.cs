namespace Corvane.Engine;

/// <summary>A solid shape that queries can find.</summary>
public abstract class Collider3D : Behaviour
{
    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 Center;

    /// <summary>The colliders that are switched on, oldest first.</summary>
    internal static List<Collider3D> Active { get; } = [];

    private protected Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>How far a world point is from the shape; 0 on its surface and inside it.</summary>
    public abstract float DistanceTo(Vector3 point);

    public bool Contains(Vector3 point) => DistanceTo(point) <= 1e-6f;

    /// <summary>How far a ray that starts outside the shape runs before it meets it; infinite when it misses.</summary>
    internal abstract float Cast(Ray ray);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
