namespace Corvane.Extensions;

// A node never finds itself, though it does find its children. A condition is given the candidate, then this node.
// The forms that take a buffer see only as many colliders as fit in it; of them, only those that give an array allocate.
public static partial class TransformExtension
{
    private static readonly Vector3 InPlane = new(1, 1, 0);
    private static readonly Vector3 InSpace = Vector3.One;

    /// <summary>The node nearest to this one among those with a collider in range; the earlier one of two as near.</summary>
    public static Transform? FindNearest2D(
        this Transform self, float radius, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindNearest2D<Transform>(radius, layerMask, condition);

    public static Transform? FindNearest2DNonAlloc(
        this Transform self, float radius, Collider2D[] colliders, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindNearest2DNonAlloc<Transform>(radius, colliders, layerMask, condition);

    /// <summary>Passes over a node that lacks the component.</summary>
    public static T? FindNearest2D<T>(this Transform self, float radius, int layerMask, Func<T, Transform, bool>? condition = null)
        where T : class =>
        Nearest(self, Overlap2D(self, radius, layerMask), InPlane, condition);

    public static T? FindNearest2DNonAlloc<T>(
        this Transform self, float radius, Collider2D[] colliders, int layerMask, Func<T, Transform, bool>? condition = null)
        where T : class =>
        Nearest(self, Overlap2D(self, radius, colliders, layerMask), InPlane, condition);

    /// <summary>The nodes in range, each once for every collider that it has there.</summary>
    public static Transform[] FindAllNearby2D(
        this Transform self, float radius, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindAllNearby2D<Transform>(radius, layerMask, condition!)!;

    public static Transform[] FindAllNearby2DNonAlloc(
        this Transform self, float radius, Collider2D[] colliders, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindAllNearby2DNonAlloc<Transform>(radius, colliders, layerMask, condition!)!;

    /// <summary>A node that lacks the component counts too, as null.</summary>
    public static T?[] FindAllNearby2D<T>(this Transform self, float radius, int layerMask, Func<T?, Transform, bool>? condition = null)
        where T : class =>
        AllKept(self, Overlap2D(self, radius, layerMask), condition);

    public static T?[] FindAllNearby2DNonAlloc<T>(
        this Transform self, float radius, Collider2D[] colliders, int layerMask, Func<T?, Transform, bool>? condition = null)
        where T : class =>
        AllKept(self, Overlap2D(self, radius, colliders, layerMask), condition);

    /// <summary>Acts on the nodes in range, and gives the number of colliders found, this node's own and refused ones too.</summary>
    public static int ForEachAllNearby2D(
        this Transform self, float radius, Collider2D[] colliders, int layerMask, Action<Transform> action,
        Func<Transform, Transform, bool>? condition = null) =>
        self.ForEachAllNearby2D<Transform>(radius, colliders, layerMask, action!, condition!);

    /// <summary>A node that lacks the component counts too, as null.</summary>
    public static int ForEachAllNearby2D<T>(
        this Transform self, float radius, Collider2D[] colliders, int layerMask, Action<T?> action,
        Func<T?, Transform, bool>? condition = null) where T : class =>
        ForEachKept(self, Overlap2D(self, radius, colliders, layerMask), action, condition);

    /// <summary>The node nearest to this one among those with a collider in range; the earlier one of two as near.</summary>
    public static Transform? FindNearest3D(
        this Transform self, float radius, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindNearest3D<Transform>(radius, layerMask, condition);

    public static Transform? FindNearest3DNonAlloc(
        this Transform self, float radius, Collider3D[] colliders, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindNearest3DNonAlloc<Transform>(radius, colliders, layerMask, condition);

    /// <summary>Passes over a node that lacks the component.</summary>
    public static T? FindNearest3D<T>(this Transform self, float radius, int layerMask, Func<T, Transform, bool>? condition = null)
        where T : class =>
        Nearest(self, Overlap3D(self, radius, layerMask), InSpace, condition);

    public static T? FindNearest3DNonAlloc<T>(
        this Transform self, float radius, Collider3D[] colliders, int layerMask, Func<T, Transform, bool>? condition = null)
        where T : class =>
        Nearest(self, Overlap3D(self, radius, colliders, layerMask), InSpace, condition);

    /// <summary>The nodes in range, each once for every collider that it has there.</summary>
    public static Transform[] FindAllNearby3D(
        this Transform self, float radius, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindAllNearby3D<Transform>(radius, layerMask, condition!)!;

    public static Transform[] FindAllNearby3DNonAlloc(
        this Transform self, float radius, Collider3D[] colliders, int layerMask, Func<Transform, Transform, bool>? condition = null) =>
        self.FindAllNearby3DNonAlloc<Transform>(radius, colliders, layerMask, condition!)!;

    /// <summary>A node that lacks the component counts too, as null.</summary>
    public static T?[] FindAllNearby3D<T>(this Transform self, float radius, int layerMask, Func<T?, Transform, bool>? condition = null)
        where T : class =>
        AllKept(self, Overlap3D(self, radius, layerMask), condition);

    public static T?[] FindAllNearby3DNonAlloc<T>(
        this Transform self, float radius, Collider3D[] colliders, int layerMask, Func<T?, Transform, bool>? condition = null)
        where T : class =>
        AllKept(self, Overlap3D(self, radius, colliders, layerMask), condition);

    /// <summary>Acts on the nodes in range, and gives the number of colliders found, this node's own and refused ones too.</summary>
    public static int ForEachAllNearby3D(
        this Transform self, float radius, Collider3D[] colliders, int layerMask, Action<Transform> action,
        Func<Transform, Transform, bool>? condition = null) =>
        self.ForEachAllNearby3D<Transform>(radius, colliders, layerMask, action!, condition!);

    /// <summary>A node that lacks the component counts too, as null.</summary>
    public static int ForEachAllNearby3D<T>(
        this Transform self, float radius, Collider3D[] colliders, int layerMask, Action<T?> action,
        Func<T?, Transform, bool>? condition = null) where T : class =>
        ForEachKept(self, Overlap3D(self, radius, colliders, layerMask), action, condition);

    private static ReadOnlySpan<Component> Overlap2D(Transform self, float radius, int layerMask) =>
        Physics2D.OverlapCircle(self.Position.XY, radius, layerMask);

    private static ReadOnlySpan<Component> Overlap2D(Transform self, float radius, Collider2D[] colliders, int layerMask)
    {
        ArgumentNullException.ThrowIfNull(colliders);
        return new(colliders, 0, Physics2D.OverlapCircle(self.Position.XY, radius, colliders, layerMask));
    }

    private static ReadOnlySpan<Component> Overlap3D(Transform self, float radius, int layerMask) =>
        Physics3D.OverlapSphere(self.Position, radius, layerMask);

    private static ReadOnlySpan<Component> Overlap3D(Transform self, float radius, Collider3D[] colliders, int layerMask)
    {
        ArgumentNullException.ThrowIfNull(colliders);
        return new(colliders, 0, Physics3D.OverlapSphere(self.Position, radius, colliders, layerMask));
    }

    private static T? Nearest<T>(Transform self, ReadOnlySpan<Component> colliders, Vector3 axes, Func<T, Transform, bool>? condition)
        where T : class
    {
        var (nearest, least) = (default(T), float.MaxValue);
        foreach (var collider in colliders)
        {
            if (collider.GetComponent<T>() is not { } candidate || !IsKept(self, collider, candidate, condition))
                continue;
            var distance = ((collider.Transform.Position - self.Position) * axes).Length();
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    private static T?[] AllKept<T>(Transform self, ReadOnlySpan<Component> colliders, Func<T?, Transform, bool>? condition) where T : class
    {
        List<T?> kept = [];
        ForEachKept(self, colliders, kept.Add, condition);
        return [.. kept];
    }

    private static int ForEachKept<T>(
        Transform self, ReadOnlySpan<Component> colliders, Action<T?> action, Func<T?, Transform, bool>? condition) where T : class
    {
        foreach (var collider in colliders)
        {
            var candidate = collider.GetComponent<T>();
            if (IsKept(self, collider, candidate, condition))
                action(candidate);
        }

        return colliders.Length;
    }

    private static bool IsKept<T>(Transform self, Component collider, T candidate, Func<T, Transform, bool>? condition) =>
        collider.Transform != self && (condition is null || condition(candidate, self));
}
