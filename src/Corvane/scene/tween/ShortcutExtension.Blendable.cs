/*
 * Tweens a node's transform by an amount, not to a value. Moves and scaling give Tweens.BlendBy a
 * getter and setter for the property, rotations go to Tweens.BlendRotation with the space to turn
 * in, and the punch rocks the node with a Wobble.
 */
namespace Corvane.Extensions.Tween;

// Any number of these can run on one node at once; their changes add up.
public static partial class ShortcutExtension
{
    public static Tweener DoBlendableMoveBy(this Transform target, Vector3 byValue, float duration, bool snapping = false) =>
        Tweens.BlendBy(target, node => node.Position, (node, to) => node.Position = to, byValue, duration, snapping);

    public static Tweener DoBlendableLocalMoveBy(this Transform target, Vector3 byValue, float duration, bool snapping = false) =>
        Tweens.BlendBy(target, node => node.LocalPosition, (node, to) => node.LocalPosition = to, byValue, duration, snapping);

    public static Tweener DoBlendableScaleBy(this Transform target, Vector3 byValue, float duration) =>
        Tweens.BlendBy(target, node => node.LocalScale, (node, to) => node.LocalScale = to, byValue, duration);

    public static Tweener DoBlendableRotateBy(
        this Transform target, Vector3 byValue, float duration, RotationMode mode = RotationMode.Shortest) =>
        Tweens.BlendRotation(target, byValue, duration, mode, Space.World);

    /// <summary>
    /// Space.Self here, against Space.World in DoBlendableRotateBy, is all that sets the two apart.
    /// </summary>
    public static Tweener DoBlendableLocalRotateBy(
        this Transform target, Vector3 byValue, float duration, RotationMode mode = RotationMode.Shortest) =>
        Tweens.BlendRotation(target, byValue, duration, mode, Space.Self);

    /// <summary>
    /// Builds the same wobble as DoPunchRotation; blends: true is what lets it share the node with
    /// other rotations.
    /// </summary>
    public static Tweener DoBlendablePunchRotation(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tweens.Rock(target, Wobble.Punch(punch, duration, vibrato, elasticity), blends: true);
}
