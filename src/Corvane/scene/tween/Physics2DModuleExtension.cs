namespace Corvane.Extensions.Tween;

/// <summary>Tweens of bodies in the plane. They place the body and leave its z and its velocity alone.</summary>
public static class Physics2DModuleExtension
{
    public static Tweener DoMove(this Rigidbody2D target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, body => body.Position, (body, to) => body.Position = to, endValue, duration, snapping);

    public static Tweener DoMoveX(this Rigidbody2D target, float endValue, float duration, bool snapping = false) =>
        target.Transform.DoMoveX(endValue, duration, snapping).OwnedBy(target);

    public static Tweener DoMoveY(this Rigidbody2D target, float endValue, float duration, bool snapping = false) =>
        target.Transform.DoMoveY(endValue, duration, snapping).OwnedBy(target);

    /// <summary>Turns to an angle in degrees, which may hold full turns.</summary>
    public static Tweener DoRotate(this Rigidbody2D target, float endValue, float duration) =>
        Tweens.To(target, body => StartAngle(body.Rotation, endValue), (body, to) => body.Rotation = to, endValue, duration);

    public static Sequence DoJump(
        this Rigidbody2D target, Vector2 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        Tweens.Jump(target, body => body.Position, (body, to) => body.Position = to, endValue, jumpPower, numJumps, duration, snapping);

    public static Tweener DoPath(
        this Rigidbody2D target, Vector2[] path, float duration,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.Follow(path, duration, pathType, pathMode, resolution, Space.World);

    public static Tweener DoLocalPath(
        this Rigidbody2D target, Vector2[] path, float duration,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.Follow(path, duration, pathType, pathMode, resolution, Space.Self);

    // A body tilted by -10 reads 350, and must not go all the way round to reach 10.
    private static float StartAngle(float angle, float end) => angle > 180 && angle - end > 180 ? angle - 360 : angle;

    private static PathTween Follow(
        this Rigidbody2D body, Vector2[] path, float duration, PathType type, PathMode mode, int resolution, Space space) =>
        new(body.Transform, [.. path.Select(point => point.XY0)], duration, type, mode, resolution, space) { IsFlat = true, Target = body };
}
