namespace Corvane.Engine;

/// <summary>A flat shape that queries can find. It lies in the world's xy-plane at its object's z.</summary>
public abstract class Collider2D : Behaviour
{
    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 Offset;

    /// <summary>The colliders that are switched on, oldest first.</summary>
    internal static List<Collider2D> Active { get; } = [];

    /// <summary>How far a world point is from the shape; 0 on its edge and inside it.</summary>
    public abstract float DistanceTo(Vector2 point);

    public bool Contains(Vector2 point) => DistanceTo(point) <= 1e-6f;

    /// <summary>How far a ray that starts outside the shape runs before it meets it; infinite when it misses.</summary>
    internal abstract float Cast(Vector2 origin, Vector2 direction);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private protected Vector2 ToWorld(Vector2 local) => Transform.TransformPoint((local + Offset).XY0).XY;
}
