namespace Corvane.Engine;

/// <summary>A ball. It stays round under uneven scale, taking the largest factor.</summary>
public sealed class SphereCollider : Collider3D
{
    public float Radius = 0.5f;

    private float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override float DistanceTo(Vector3 point) => MathF.Max(Vector3.Distance(point, WorldCenter) - WorldRadius, 0);

    internal override float Cast(Ray ray) => ray.DistanceToBall(WorldCenter, WorldRadius);
}
