/*
 * Animates the position, scale and rotation of a node. Moves and scales hand Tweens.To a getter, a
 * setter and the end value; their lambdas receive the node as an argument and capture nothing.
 * Single-axis forms read one component and write back the whole vector with only that component
 * replaced. Rotations go to Tweens.Rotate instead, which also needs a mode and a space, and
 * quaternion ends are turned into angles first.
 */
namespace Corvane.Extensions.Tween;

/// <summary>
/// Starts a tween of one property in one call. The object that is animated becomes the tween's target, durations are seconds,
/// and the <c>Local</c> forms work in the parent's space. This file holds the plain tweens of nodes.
/// </summary>
public static partial class ShortcutExtension
{
    /// <param name="snapping">Round every step to whole units.</param>
    public static Tweener DoMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, node => node.Position, (node, to) => node.Position = to, endValue, duration, snapping);

    /// <summary>
    /// The setter reads Position afresh at each step and replaces only X, so tweens of Y and Z can
    /// run beside it. From (1, 2, 3) to 5 it ends at (5, 2, 3) if nothing else moves the node. A
    /// DoMove at the same time would write X as well.
    /// </summary>
    public static Tweener DoMoveX(this Transform target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(target, node => node.Position.X, (node, x) => node.Position = node.Position with { X = x }, endValue, duration, snapping);

    /// <summary>
    /// World height: under a turned parent, a change of this one coordinate can alter several local
    /// ones.
    /// </summary>
    public static Tweener DoMoveY(this Transform target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(target, node => node.Position.Y, (node, y) => node.Position = node.Position with { Y = y }, endValue, duration, snapping);

    /// <summary>
    /// Keeps the X and Y that the node has at each step, not those it had at the start.
    /// </summary>
    public static Tweener DoMoveZ(this Transform target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(target, node => node.Position.Z, (node, z) => node.Position = node.Position with { Z = z }, endValue, duration, snapping);

    /// <summary>
    /// The end value is in the parent's space, so the node still follows its parent while the tween
    /// runs.
    /// </summary>
    public static Tweener DoLocalMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, node => node.LocalPosition, (node, to) => node.LocalPosition = to, endValue, duration, snapping);

    /// <summary>
    /// Rereads LocalPosition at each step for the same reason as DoMoveX, so the local Y and Z stay
    /// free for other tweens.
    /// </summary>
    public static Tweener DoLocalMoveX(this Transform target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition with { X = x },
            endValue, duration, snapping);

    /// <summary>
    /// Replaces Y in the parent's space, which is not world height once the parent is turned.
    /// </summary>
    public static Tweener DoLocalMoveY(this Transform target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y },
            endValue, duration, snapping);

    /// <summary>
    /// UIRect nodes also come through here, since DoAnchorPos3DZ uses this tween for their depth.
    /// </summary>
    public static Tweener DoLocalMoveZ(this Transform target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, node => node.LocalPosition.Z, (node, z) => node.LocalPosition = node.LocalPosition with { Z = z },
            endValue, duration, snapping);

    /// <summary>
    /// Works on LocalScale, so the size on screen still depends on the scale of the parents.
    /// </summary>
    public static Tweener DoScale(this Transform target, Vector3 endValue, float duration) =>
        Tweens.To(target, node => node.LocalScale, (node, to) => node.LocalScale = to, endValue, duration);

    /// <summary>
    /// Puts the one number on all three axes, so uneven proportions are lost: (1, 2, 1) with an end
    /// value of 3 ends at (3, 3, 3).
    /// </summary>
    public static Tweener DoScale(this Transform target, float endValue, float duration) => target.DoScale(new Vector3(endValue), duration);

    /// <summary>
    /// Stretches one axis and leaves the other two as found at each step, so it can run beside
    /// DoScaleY and DoScaleZ.
    /// </summary>
    public static Tweener DoScaleX(this Transform target, float endValue, float duration) =>
        Tweens.To(target, node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale with { X = x }, endValue, duration);

    /// <summary>
    /// A DoScale on the same node writes Y too, so the two would compete for it.
    /// </summary>
    public static Tweener DoScaleY(this Transform target, float endValue, float duration) =>
        Tweens.To(target, node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale with { Y = y }, endValue, duration);

    /// <summary>
    /// Copies the current X and Y into each write, which keeps changes made to them by other code.
    /// </summary>
    public static Tweener DoScaleZ(this Transform target, float endValue, float duration) =>
        Tweens.To(target, node => node.LocalScale.Z, (node, z) => node.LocalScale = node.LocalScale with { Z = z }, endValue, duration);

    /// <param name="endValue">Angles in degrees.</param>
    public static Tweener DoRotate(this Transform target, Vector3 endValue, float duration, RotationMode mode = RotationMode.Shortest) =>
        Tweens.Rotate(target, endValue, duration, mode, Space.World);

    /// <summary>
    /// Passes Space.Self, so the angles count from the parent's orientation; mode is handed on
    /// unchanged.
    /// </summary>
    public static Tweener DoLocalRotate(
        this Transform target, Vector3 endValue, float duration, RotationMode mode = RotationMode.Shortest) =>
        Tweens.Rotate(target, endValue, duration, mode, Space.Self);

    /// <summary>
    /// Normalizes first, so a quaternion of another length gives the same angles: (0, 0, 0, 2)
    /// counts as no rotation. DoRotate then runs in its default Shortest mode. A quaternion cannot
    /// hold whole turns, so a spin of 360 degrees needs DoRotate with angles and another mode.
    /// </summary>
    public static Tweener DoRotateQuaternion(this Transform target, Quaternion endValue, float duration) =>
        target.DoRotate(Quaternion.Normalize(endValue).ToEuler(), duration);

    /// <summary>
    /// Follows the same steps as DoRotateQuaternion, but the orientation is read relative to the
    /// parent.
    /// </summary>
    public static Tweener DoLocalRotateQuaternion(this Transform target, Quaternion endValue, float duration) =>
        target.DoLocalRotate(Quaternion.Normalize(endValue).ToEuler(), duration);

    /// <summary>Turns the node's +z toward a world point.</summary>
    /// <param name="axisConstraint">The only axes to turn about; all of them if none is listed.</param>
    public static Tweener DoLookAt(
        this Transform target, Vector3 towards, float duration, AxisConstraint axisConstraint = AxisConstraint.None, Vector3? up = null) =>
        Tweens.LookAt(target, towards, duration, axisConstraint, up ?? Vector3.UnitY);
}
