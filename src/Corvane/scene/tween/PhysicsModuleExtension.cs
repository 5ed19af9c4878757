namespace Corvane.Extensions.Tween;

/// <summary>Tweens of bodies in space. They place the body and leave its velocity alone.</summary>
public static class PhysicsModuleExtension
{
    public static Tweener DoMove(this Rigidbody target, Vector3 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, body => body.Position, (body, to) => body.Position = to, endValue, duration, snapping);

    public static Tweener DoMoveX(this Rigidbody target, float endValue, float duration, bool snapping = false) =>
        target.Transform.DoMoveX(endValue, duration, snapping).OwnedBy(target);

    public static Tweener DoMoveY(this Rigidbody target, float endValue, float duration, bool snapping = false) =>
        target.Transform.DoMoveY(endValue, duration, snapping).OwnedBy(target);

    public static Tweener DoMoveZ(this Rigidbody target, float endValue, float duration, bool snapping = false) =>
        target.Transform.DoMoveZ(endValue, duration, snapping).OwnedBy(target);

    public static Tweener DoRotate(this Rigidbody target, Vector3 endValue, float duration, RotationMode mode = RotationMode.Shortest) =>
        target.Transform.DoRotate(endValue, duration, mode).OwnedBy(target);

    public static Tweener DoLookAt(
        this Rigidbody target, Vector3 towards, float duration, AxisConstraint axisConstraint = AxisConstraint.None, Vector3? up = null) =>
        target.Transform.DoLookAt(towards, duration, axisConstraint, up).OwnedBy(target);

    public static Sequence DoJump(
        this Rigidbody target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        Tweens.Jump(target, body => body.Position, (body, to) => body.Position = to, endValue, jumpPower, numJumps, duration, snapping);

    public static Tweener DoPath(
        this Rigidbody target, Vector3[] path, float duration,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.Transform.DoPath(path, duration, pathType, pathMode, resolution, gizmoColor).OwnedBy(target);

    public static Tweener DoLocalPath(
        this Rigidbody target, Vector3[] path, float duration,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.Transform.DoLocalPath(path, duration, pathType, pathMode, resolution, gizmoColor).OwnedBy(target);
}
