namespace Corvane.Extensions.Tween;

/// <summary>From-mode, and the settings of path tweens. A path setting on another kind of tween is an invalid cast.</summary>
public static class TweenerExtension
{
    /// <summary>Runs from the given end value back to the property's present value.</summary>
    public static T AsFrom<T>(this T tweener) where T : Tweener? => tweener.AsFrom(false);

    /// <param name="isRelative">The given value is an offset from the present one.</param>
    public static T AsFrom<T>(this T tweener, bool isRelative) where T : Tweener? => tweener.With(_ => tweener!.From(isRelative));

    public static T WithPathOptions<T>(this T tweener, AxisConstraint lockPosition, AxisConstraint lockRotation = AxisConstraint.None)
        where T : Tweener? => tweener.WithPathOptions(false, lockPosition, lockRotation);

    public static T WithPathOptions<T>(
        this T tweener, bool closePath,
        AxisConstraint lockPosition = AxisConstraint.None, AxisConstraint lockRotation = AxisConstraint.None)
        where T : Tweener? =>
        tweener.WithPath(path => (path.IsClosed, path.LockedPosition, path.LockedRotation) = (closePath, lockPosition, lockRotation));

    /// <summary>Keeps looking at a fixed point.</summary>
    public static T WithPathLookAt<T>(this T tweener, Vector3 lookAtPosition, Vector3? forwardDirection = null, Vector3? up = null)
        where T : Tweener? => tweener.WithLook(new() { Point = lookAtPosition, Forward = forwardDirection, Up = up });

    public static T WithPathLookAt<T>(this T tweener, Vector3 lookAtPosition, bool stableZRotation)
        where T : Tweener? => tweener.WithLook(new() { Point = lookAtPosition, StableZRotation = stableZRotation });

    /// <summary>Keeps looking at a node.</summary>
    public static T WithPathLookAt<T>(this T tweener, Transform lookAtTransform, Vector3? forwardDirection = null, Vector3? up = null)
        where T : Tweener? => tweener.WithLook(new() { Node = lookAtTransform, Forward = forwardDirection, Up = up });

    public static T WithPathLookAt<T>(this T tweener, Transform lookAtTransform, bool stableZRotation)
        where T : Tweener? => tweener.WithLook(new() { Node = lookAtTransform, StableZRotation = stableZRotation });

    /// <summary>Looks ahead along the path, by a fraction of its length.</summary>
    public static T WithPathLookAt<T>(this T tweener, float lookAhead, Vector3? forwardDirection = null, Vector3? up = null)
        where T : Tweener? => tweener.WithLook(new() { Ahead = lookAhead, Forward = forwardDirection, Up = up });

    public static T WithPathLookAt<T>(this T tweener, float lookAhead, bool stableZRotation)
        where T : Tweener? => tweener.WithLook(new() { Ahead = lookAhead, StableZRotation = stableZRotation });

    private static T WithLook<T>(this T tweener, PathLook look) where T : Tweener? => tweener.WithPath(path => path.Look = look);

    private static T WithPath<T>(this T tweener, Action<PathTween> change) where T : Tweener?
    {
        if ((PathTween?)(Tweener?)tweener is { IsActive: true } path)
            change(path);
        return tweener;
    }
}
