/*
 * Animates layout sizes and the placement of interface rectangles. Most forms give Tweens.To a
 * getter and setter for one property, and single-axis forms replace one component of the value as
 * it stands at each step. Punches and shakes describe their motion as a Wobble and meet in the
 * private Swing, which applies it to AnchoredPosition. A jump goes to Tweens.Jump and gives back a
 * Sequence.
 */
namespace Corvane.Extensions.Tween;

public static partial class UIModuleExtension
{
    /// <summary>
    /// Writes both components together; to keep one, pass its present value in endValue.
    /// </summary>
    public static Tweener DoFlexibleSize(this LayoutElement target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, element => element.FlexibleSize, (element, to) => element.FlexibleSize = to, endValue, duration, snapping);

    /// <summary>
    /// Touches MinSize alone, so a matching change of PreferredSize needs a tween of its own.
    /// </summary>
    public static Tweener DoMinSize(this LayoutElement target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, element => element.MinSize, (element, to) => element.MinSize = to, endValue, duration, snapping);

    /// <summary>
    /// With snapping the size steps through whole units, which can look uneven in a slow tween.
    /// </summary>
    public static Tweener DoPreferredSize(this LayoutElement target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, element => element.PreferredSize, (element, to) => element.PreferredSize = to, endValue, duration, snapping);

    /// <summary>
    /// Writes X and Y at once, so it competes with the single-axis, punch, shake and jump tweens of
    /// the same rectangle.
    /// </summary>
    public static Tweener DoAnchorPos(this UIRect target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, rect => rect.AnchoredPosition, (rect, to) => rect.AnchoredPosition = to, endValue, duration, snapping);

    /// <summary>
    /// Rereads AnchoredPosition before each write, so a DoAnchorPosY can run beside it: from (10,
    /// 20), an X tween to 50 and a Y tween to 0 end together at (50, 0).
    /// </summary>
    public static Tweener DoAnchorPosX(this UIRect target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, rect => rect.AnchoredPosition.X, (rect, x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            endValue, duration, snapping);

    /// <summary>
    /// Keeps the X of the moment, including one that another tween has just written.
    /// </summary>
    public static Tweener DoAnchorPosY(this UIRect target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, rect => rect.AnchoredPosition.Y, (rect, y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            endValue, duration, snapping);

    /// <summary>
    /// Covers depth as well as X and Y through one property, so all three share one duration and
    /// ease.
    /// </summary>
    public static Tweener DoAnchorPos3D(this UIRect target, Vector3 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, rect => rect.AnchoredPosition3D, (rect, to) => rect.AnchoredPosition3D = to, endValue, duration, snapping);

    /// <summary>
    /// Uses the two-dimensional tween, since X is the same coordinate there; depth is not written.
    /// </summary>
    public static Tweener DoAnchorPos3DX(this UIRect target, float endValue, float duration, bool snapping = false) =>
        target.DoAnchorPosX(endValue, duration, snapping);

    /// <summary>
    /// Shares its property with DoAnchorPosY, so starting both on one rectangle makes them compete.
    /// </summary>
    public static Tweener DoAnchorPos3DY(this UIRect target, float endValue, float duration, bool snapping = false) =>
        target.DoAnchorPosY(endValue, duration, snapping);

    /// <summary>
    /// AnchoredPosition has no depth, so this tweens LocalPosition.Z. The call works because a
    /// UIRect is itself a Transform, and that rectangle remains the tween's target.
    /// </summary>
    public static Tweener DoAnchorPos3DZ(this UIRect target, float endValue, float duration, bool snapping = false) =>
        target.DoLocalMoveZ(endValue, duration, snapping);

    /// <summary>
    /// Moves only the upper anchor; shifting both without changing the span between them takes a
    /// DoAnchorMin with the same offset and timing. Snapping rounds to whole units, so between 0
    /// and 1 the anchor jumps instead of gliding.
    /// </summary>
    public static Tweener DoAnchorMax(this UIRect target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, rect => rect.AnchorMax, (rect, to) => rect.AnchorMax = to, endValue, duration, snapping);

    /// <summary>
    /// The counterpart of DoAnchorMax, with the same effect of snapping on fractional anchors.
    /// </summary>
    public static Tweener DoAnchorMin(this UIRect target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, rect => rect.AnchorMin, (rect, to) => rect.AnchorMin = to, endValue, duration, snapping);

    /// <summary>
    /// Tweens SizeDelta as it is, without converting from a wanted width and height.
    /// </summary>
    public static Tweener DoSizeDelta(this UIRect target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(target, rect => rect.SizeDelta, (rect, to) => rect.SizeDelta = to, endValue, duration, snapping);

    /// <summary>
    /// Offers no snapping, unlike the anchor tweens, so fractional pivots are passed through every
    /// step.
    /// </summary>
    public static Tweener DoPivot(this UIRect target, Vector2 endValue, float duration) =>
        Tweens.To(target, rect => rect.Pivot, (rect, to) => rect.Pivot = to, endValue, duration);

    /// <summary>
    /// Only X is replaced at each step, so the pivot's Y may be tweened separately.
    /// </summary>
    public static Tweener DoPivotX(this UIRect target, float endValue, float duration) =>
        Tweens.To(target, rect => rect.Pivot.X, (rect, x) => rect.Pivot = rect.Pivot with { X = x }, endValue, duration);

    /// <summary>
    /// Reads the pivot again before writing, so it does not undo a DoPivotX in progress.
    /// </summary>
    public static Tweener DoPivotY(this UIRect target, float endValue, float duration) =>
        Tweens.To(target, rect => rect.Pivot.Y, (rect, y) => rect.Pivot = rect.Pivot with { Y = y }, endValue, duration);

    /// <inheritdoc cref="Wobble.Punch"/>
    public static Tweener DoPunchAnchorPos(
        this UIRect target, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1, bool snapping = false) =>
        target.Swing(Wobble.Punch(punch.XY0, duration, vibrato, elasticity), snapping);

    /// <inheritdoc cref="Wobble.Shake"/>
    public static Tweener DoShakeAnchorPos(
        this UIRect target, float duration, float strength = 100, int vibrato = 10, float randomness = 90, bool snapping = false,
        bool fadeOut = true) =>
        target.DoShakeAnchorPos(duration, new Vector2(strength), vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// The single-number form ends here with equal strength on both axes, so its default of 100
    /// becomes (100, 100). XY0 then adds a zero depth, giving Wobble (100, 100, 0) and keeping the
    /// shake in the plane. Strength has no default here, so a call that omits it takes the other
    /// form.
    /// </summary>
    public static Tweener DoShakeAnchorPos(
        this UIRect target, float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool snapping = false,
        bool fadeOut = true) =>
        target.Swing(Wobble.Shake(strength.XY0, duration, vibrato, randomness, fadeOut), snapping);

    /// <summary>
    /// Supplies the anchored position as the property to jump with; the split into numJumps hops
    /// happens in Tweens.Jump.
    /// </summary>
    public static Sequence DoJumpAnchorPos(
        this UIRect target, Vector2 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        Tweens.Jump(
            target, rect => rect.AnchoredPosition, (rect, to) => rect.AnchoredPosition = to,
            endValue, jumpPower, numJumps, duration, snapping);

    /// <summary>
    /// The common end of the punch and shake forms, so a change of the property or of snapping here
    /// reaches them all.
    /// </summary>
    private static Tweener Swing(this UIRect target, Wobble wobble, bool snapping) =>
        Tweens.Swing(target, rect => rect.AnchoredPosition, (rect, to) => rect.AnchoredPosition = to, wobble, snapping);
}
