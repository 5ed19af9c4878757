/*
 * Starts tweens that carry a node along a path, given as waypoints or as an arc through one middle
 * point. All the forms end in a PathTween, which DoPath builds in world space and DoLocalPath in
 * the parent's space. The jump forms first turn their arguments into three waypoints with Arc. The
 * option forms build the tween first and then set its closing and axis locks through
 * WithPathOptions.
 */
namespace Corvane.Extensions.Tween;

public static partial class ShortcutExtension
{
    /// <summary>Moves a node from where it stands through world points.</summary>
    /// <param name="gizmoColor">The colour in which an editor would draw the path; it has no effect in the game.</param>
    public static Tweener DoPath(
        this Transform target, Vector3[] path, float duration,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        new PathTween(target, path, duration, pathType, pathMode, resolution, Space.World);

    /// <summary>
    /// Differs from DoPath only in passing Space.Self, so the same array leads to other places once
    /// the parent is moved, turned or scaled.
    /// </summary>
    public static Tweener DoLocalPath(
        this Transform target, Vector3[] path, float duration,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        new PathTween(target, path, duration, pathType, pathMode, resolution, Space.Self);

    /// <summary>Moves along a curve through one middle point.</summary>
    /// <param name="highest">The middle point as a share of the way on each axis, so equal heights give no lift.</param>
    public static Tweener DoJumpByPath(
        this Transform target, Vector3 endValue, float duration, Vector3 highest, PathMode pathMode = PathMode.Ignore) =>
        target.DoPath(Arc(target.Position, endValue, highest), duration, PathType.CatmullRom, pathMode);

    /// <summary>
    /// Arc starts from LocalPosition here because DoLocalPath reads its points in the parent's
    /// space; a world position would mix two spaces. The start is read at this call, so a node
    /// moved during a later delay still has the old place as its first waypoint.
    /// </summary>
    public static Tweener DoLocalJumpByPath(
        this Transform target, Vector3 endValue, float duration, Vector3 highest, PathMode pathMode = PathMode.Ignore) =>
        target.DoLocalPath(Arc(target.LocalPosition, endValue, highest), duration, PathType.CatmullRom, pathMode);

    /// <summary>
    /// Leaves the path open: the two-lock form of WithPathOptions passes false for closing.
    /// </summary>
    public static Tweener DoPathWithOptions(
        this Transform target, Vector3[] path, float duration, AxisConstraint lockPosition,
        AxisConstraint lockRotation = AxisConstraint.None,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathOptions(lockPosition, lockRotation);

    /// <summary>
    /// The bool before the locks selects this overload and decides whether the path is closed.
    /// </summary>
    public static Tweener DoPathWithOptions(
        this Transform target, Vector3[] path, float duration, bool closePath, AxisConstraint lockPosition,
        AxisConstraint lockRotation = AxisConstraint.None,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathOptions(closePath, lockPosition, lockRotation);

    /// <summary>
    /// Parent-space twin of the open form; the locks are set on the tween that DoLocalPath returns.
    /// </summary>
    public static Tweener DoLocalPathWithOptions(
        this Transform target, Vector3[] path, float duration, AxisConstraint lockPosition,
        AxisConstraint lockRotation = AxisConstraint.None,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathOptions(lockPosition, lockRotation);

    /// <summary>
    /// Parent-space twin of the form with closePath, which reaches IsClosed together with both
    /// locks.
    /// </summary>
    public static Tweener DoLocalPathWithOptions(
        this Transform target, Vector3[] path, float duration, bool closePath, AxisConstraint lockPosition,
        AxisConstraint lockRotation = AxisConstraint.None,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor)
            .WithPathOptions(closePath, lockPosition, lockRotation);

    /// <summary>
    /// Scales each axis of the way separately. From (0, 0, 0) to (10, 4, 0) with highest (0.5, 2,
    /// 0), the middle point is (5, 8, 0): halfway along x and twice the rise on y. Shares above 1
    /// overshoot the end and negative ones go behind the start.
    /// </summary>
    private static Vector3[] Arc(Vector3 start, Vector3 end, Vector3 highest) => [start, start + (end - start).Multiple(highest), end];
}
