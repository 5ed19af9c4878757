namespace Corvane.Engine;

/// <summary>Where a ray met a 2D collider, and after what distance.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, float Distance)
{
    public Transform Transform => Collider.Transform;
}
