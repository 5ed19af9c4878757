/*
 * Builds a tween along a path and adds a rule for where the node looks on the way. Twelve
 * overloads cover the choices: DoPath or DoLocalPath for the space, a point, a Transform or a
 * look-ahead number for what to look at, and either two direction vectors or a flag for how to
 * hold the node. Each first makes the path tween, then gives the look to WithPathLookAt, whose
 * result it returns. The four path settings are passed on explicitly, so a default changed in one
 * signature must be changed in the others to keep them alike.
 */
namespace Corvane.Extensions.Tween;

// Paths on which the node keeps looking at a point, at another node, or ahead.
public static partial class ShortcutExtension
{
    /// <summary>
    /// The two direction vectors may be left out, and null then goes on to WithPathLookAt. As they
    /// stand before pathType, a caller who skips them must pass the path settings by name.
    /// </summary>
    public static Tweener DoPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Vector3 lookAtPosition, Vector3? forwardDirection = null, Vector3? up = null,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAtPosition, forwardDirection, up);

    /// <summary>
    /// The flag has no default, and that keeps this form apart from the one with direction vectors:
    /// a bool after the point, even false, selects this form, and a call without one gets the
    /// other.
    /// </summary>
    public static Tweener DoPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Vector3 lookAtPosition, bool stableZRotation,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAtPosition, stableZRotation);

    /// <summary>
    /// Passes the Transform itself, so the look can follow a node that moves; its Position handed
    /// to the Vector3 form would be fixed at the moment of the call.
    /// </summary>
    public static Tweener DoPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Transform lookAtTransform, Vector3? forwardDirection = null,
        Vector3? up = null,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAtTransform, forwardDirection, up);

    /// <summary>
    /// The flag stands where the direction vectors would be, so one call can't give both.
    /// </summary>
    public static Tweener DoPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Transform lookAtTransform, bool stableZRotation,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAtTransform, stableZRotation);

    /// <summary>
    /// The duration and the look-ahead are neighbouring floats, so swapping them still compiles. In
    /// DoPathWithLookAt(path, 5, 0.1f) the path takes 5 and the look-ahead is 0.1.
    /// </summary>
    public static Tweener DoPathWithLookAt(
        this Transform target, Vector3[] path, float duration, float lookAhead, Vector3? forwardDirection = null, Vector3? up = null,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAhead, forwardDirection, up);

    public static Tweener DoPathWithLookAt(
        this Transform target, Vector3[] path, float duration, float lookAhead, bool stableZRotation,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAhead, stableZRotation);

    /// <summary>
    /// Runs the path through DoLocalPath, but passes lookAtPosition on as given, with no change of
    /// space here.
    /// </summary>
    public static Tweener DoLocalPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Vector3 lookAtPosition, Vector3? forwardDirection = null, Vector3? up = null,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAtPosition, forwardDirection, up);

    public static Tweener DoLocalPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Vector3 lookAtPosition, bool stableZRotation,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAtPosition, stableZRotation);

    /// <summary>
    /// Either direction vector can be named alone, and the other then goes on as null.
    /// </summary>
    public static Tweener DoLocalPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Transform lookAtTransform, Vector3? forwardDirection = null,
        Vector3? up = null,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor)
            .WithPathLookAt(lookAtTransform, forwardDirection, up);

    public static Tweener DoLocalPathWithLookAt(
        this Transform target, Vector3[] path, float duration, Transform lookAtTransform, bool stableZRotation,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAtTransform, stableZRotation);

    public static Tweener DoLocalPathWithLookAt(
        this Transform target, Vector3[] path, float duration, float lookAhead, Vector3? forwardDirection = null, Vector3? up = null,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAhead, forwardDirection, up);

    /// <summary>
    /// An int after the duration also lands here, being converted to float:
    /// DoLocalPathWithLookAt(path, 5, 1, true) has a look-ahead of 1.
    /// </summary>
    public static Tweener DoLocalPathWithLookAt(
        this Transform target, Vector3[] path, float duration, float lookAhead, bool stableZRotation,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor).WithPathLookAt(lookAhead, stableZRotation);
}
