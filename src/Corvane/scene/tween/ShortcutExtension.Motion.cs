/*
 * Moves a Transform in ways that a straight run to an end value can't describe. Punches and shakes
 * are built by Wobble and carried out by SwingPosition, SwingScale or Tweens.Rock, according to
 * whether the node is moved, scaled or turned. Jumps and spirals go to Tweens.Jump and
 * Tweens.Spiral instead. The float shakes only widen the strength to a vector and call the vector
 * form, which the camera shakes use as well.
 */
namespace Corvane.Extensions.Tween;

// Punches, shakes, jumps and spirals.
public static partial class ShortcutExtension
{
    /// <inheritdoc cref="Wobble.Punch"/>
    public static Tweener DoPunchPosition(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1, bool snapping = false) =>
        target.SwingPosition(Wobble.Punch(punch, duration, vibrato, elasticity), snapping);

    /// <summary>
    /// There is no snapping here, as there is for positions: scaling takes the wobble as it comes.
    /// </summary>
    public static Tweener DoPunchScale(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        target.SwingScale(Wobble.Punch(punch, duration, vibrato, elasticity));

    /// <summary>
    /// Tweens.Rock does the turning; DoBlendablePunchRotation makes the same call with blends set
    /// to true.
    /// </summary>
    public static Tweener DoPunchRotation(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tweens.Rock(target, Wobble.Punch(punch, duration, vibrato, elasticity));

    /// <inheritdoc cref="Wobble.Shake"/>
    public static Tweener DoShakePosition(
        this Transform target, float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool snapping = false,
        bool fadeOut = true) =>
        target.DoShakePosition(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// Mind the two flags at the end: the fifth argument is snapping, not fadeOut, so
    /// DoShakePosition(1, strength, 10, 90, false) still fades out.
    /// </summary>
    public static Tweener DoShakePosition(
        this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false,
        bool fadeOut = true) =>
        target.SwingPosition(Wobble.Shake(strength, duration, vibrato, randomness, fadeOut), snapping);

    public static Tweener DoShakeRotation(
        this Transform target, float duration, float strength = 90, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.DoShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener DoShakeRotation(
        this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Tweens.Rock(target, Wobble.Shake(strength, duration, vibrato, randomness, fadeOut));

    /// <summary>
    /// The vector repeats the number, so 1 becomes (1, 1, 1) and all three axes shake; use the
    /// vector form to leave one out with a 0.
    /// </summary>
    public static Tweener DoShakeScale(
        this Transform target, float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.DoShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener DoShakeScale(
        this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.SwingScale(Wobble.Shake(strength, duration, vibrato, randomness, fadeOut));

    /// <summary>
    /// Gives a Sequence and not a Tweener, so further steps such as AppendCallback can be put on
    /// it. The end value is a Position; DoLocalJump makes the same jump with LocalPosition.
    /// </summary>
    public static Sequence DoJump(
        this Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        Tweens.Jump(target, node => node.Position, (node, to) => node.Position = to, endValue, jumpPower, numJumps, duration, snapping);

    public static Sequence DoLocalJump(
        this Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        Tweens.Jump(
            target, node => node.LocalPosition, (node, to) => node.LocalPosition = to, endValue, jumpPower, numJumps, duration, snapping);

    /// <summary>Winds outward round an axis, +z unless one is given.</summary>
    /// <param name="speed">How many units a second the spiral widens.</param>
    /// <param name="frequency">How often it goes round in all.</param>
    /// <param name="depth">How far it travels along the axis.</param>
    public static Tweener DoSpiral(
        this Transform target, float duration, Vector3? axis = null, SpiralMode mode = SpiralMode.Expand, float speed = 1,
        float frequency = 10, float depth = 0, bool snapping = false) =>
        Tweens.Spiral(target, duration, axis ?? Vector3.UnitZ, mode, speed, frequency, depth, snapping);

    /// <summary>
    /// Spirals the Transform but has the tween belong to the rigidbody. A null axis is passed on
    /// untouched, and the Transform form puts in +z. In Expand mode at speed 0.5, a run of 4
    /// seconds widens the spiral by 2 units.
    /// </summary>
    public static Tweener DoSpiral(
        this Rigidbody target, float duration, Vector3? axis = null, SpiralMode mode = SpiralMode.Expand, float speed = 1,
        float frequency = 10, float depth = 0, bool snapping = false) =>
        target.Transform.DoSpiral(duration, axis, mode, speed, frequency, depth, snapping).OwnedBy(target);

    // In the parent's space, so that a node comes to rest in its own place even if the parent has moved meanwhile.
    private static Tweener SwingPosition(this Transform target, Wobble wobble, bool snapping) =>
        Tweens.Swing(target, node => node.LocalPosition, (node, to) => node.LocalPosition = to, wobble, snapping);

    /// <summary>
    /// Shared by DoPunchScale and DoShakeScale, so that both work on the same property.
    /// </summary>
    private static Tweener SwingScale(this Transform target, Wobble wobble) =>
        Tweens.Swing(target, node => node.LocalScale, (node, to) => node.LocalScale = to, wobble);
}
