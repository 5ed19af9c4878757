namespace Corvane.Engine;

/// <summary>Where a ray met a 3D collider, and after what distance.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, float Distance)
{
    public Transform Transform => Collider.Transform;
}
