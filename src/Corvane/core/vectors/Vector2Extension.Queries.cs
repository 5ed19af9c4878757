namespace Corvane.Extensions;

public static partial class Vector2Extension
{
    /// <summary>Of the objects whose colliders reach into a circle, the one that stands nearest to its centre.</summary>
    public static Transform? GetNearest(this Vector2 center, float radius, int layerMask) =>
        center.NearestOf(Physics2D.OverlapCircle(center, radius, layerMask));

    /// <summary><see cref="GetNearest"/> among as many colliders as fit into the caller's array.</summary>
    public static Transform? GetNearestNonAlloc(this Vector2 center, float radius, Collider2D[] colliders, int layerMask) =>
        center.NearestOf(colliders.AsSpan(0, Physics2D.OverlapCircle(center, radius, colliders, layerMask)));

    /// <summary>Of the sprites whose colliders hold a point, the one with the greatest sorting order.</summary>
    public static Transform? GetTopMostHitSprite(this Vector2 position, int layerMask)
    {
        (Transform? Node, int Order) top = (null, int.MinValue);
        foreach (var collider in Physics2D.OverlapPoint(position, layerMask))
        {
            if (collider.GetComponent<SpriteRenderer>() is { } sprite && sprite.SortingOrder > top.Order)
                top = (collider.Transform, sprite.SortingOrder);
        }

        return top.Node;
    }

    private static Transform? NearestOf(this Vector2 center, ReadOnlySpan<Collider2D> colliders) =>
        center.XY0.NearestOf(colliders, axes: new(1, 1, 0));
}
