namespace Corvane.Engine;

/// <summary>A disc. It stays round under uneven scale, taking the larger factor.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius = 0.5f;

    private float WorldRadius => Radius * MathF.Max(MathF.Abs(Transform.WorldScale.X), MathF.Abs(Transform.WorldScale.Y));

    public override float DistanceTo(Vector2 point) => MathF.Max(Vector2.Distance(point, ToWorld(default)) - WorldRadius, 0);

    internal override float Cast(Vector2 origin, Vector2 direction) =>
        new Ray(origin.XY0, direction.XY0).DistanceToBall(ToWorld(default).XY0, WorldRadius);
}
