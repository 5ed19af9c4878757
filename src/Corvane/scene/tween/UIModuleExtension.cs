/*
 * Builds tweens for interface components as extension methods, which return a Tweener, or a
 * Sequence for the gradient. Most give one of the Tweens helpers a getter and a setter for a
 * single property, with the end value and the duration, and no state is kept here. The DoColor,
 * DoFade and DoBlendableColor forms of Image and Text pass through those of Graphic, so a change
 * to the Graphic forms reaches them too. Counting and typing text take more than a property to
 * step, and have tween classes of their own.
 */
using System.Globalization;

namespace Corvane.Extensions.Tween;

/// <summary>Tweens of the user interface. This file holds those of graphics and controls.</summary>
public static partial class UIModuleExtension
{
    /// <summary>
    /// A group has an alpha of its own, so Tweens.To steps a plain float; the fades of Graphic and
    /// Outline have only a colour to work on and use Tweens.Fade.
    /// </summary>
    public static Tweener DoFade(this CanvasGroup target, float endValue, float duration) =>
        Tweens.To(target, group => group.Alpha, (group, to) => group.Alpha = to, endValue, duration);

    public static Tweener DoColor(this Graphic target, Color endValue, float duration) =>
        Tweens.To(target, graphic => graphic.Color, (graphic, to) => graphic.Color = to, endValue, duration);

    /// <summary>
    /// The end value is a lone alpha, but the setter writes a whole Color. A DoColor running on the
    /// same graphic writes that property too, so each overwrites what the other set.
    /// </summary>
    public static Tweener DoFade(this Graphic target, float endValue, float duration) =>
        Tweens.Fade(target, graphic => graphic.Color, (graphic, to) => graphic.Color = to, endValue, duration);

    /// <summary>
    /// Shares its getter and setter with DoColor; only the helper differs, BlendTo in place of To.
    /// </summary>
    public static Tweener DoBlendableColor(this Graphic target, Color endValue, float duration) =>
        Tweens.BlendTo(target, graphic => graphic.Color, (graphic, to) => graphic.Color = to, endValue, duration);

    /// <summary>
    /// The cast selects the Graphic form. Without it the call would bind to this more specific
    /// overload again and recurse until the stack overflows.
    /// </summary>
    public static Tweener DoColor(this Image target, Color endValue, float duration) => ((Graphic)target).DoColor(endValue, duration);

    public static Tweener DoFade(this Image target, float endValue, float duration) => ((Graphic)target).DoFade(endValue, duration);

    public static Tweener DoBlendableColor(this Image target, Color endValue, float duration) =>
        ((Graphic)target).DoBlendableColor(endValue, duration);

    public static Tweener DoFillAmount(this Image target, float endValue, float duration) =>
        Tweens.To(target, image => image.FillAmount, (image, to) => image.FillAmount = to, endValue, duration);

    /// <inheritdoc cref="Tweens.Through"/>
    public static Sequence DoGradientColor(this Image target, Gradient gradient, float duration) =>
        Tweens.Through(target, image => image.Color, (image, to) => image.Color = to, gradient, duration);

    /// <summary>
    /// As with Image, the cast keeps the call from binding to this same method.
    /// </summary>
    public static Tweener DoColor(this Text target, Color endValue, float duration) => ((Graphic)target).DoColor(endValue, duration);

    public static Tweener DoFade(this Text target, float endValue, float duration) => ((Graphic)target).DoFade(endValue, duration);

    public static Tweener DoBlendableColor(this Text target, Color endValue, float duration) =>
        ((Graphic)target).DoBlendableColor(endValue, duration);

    /// <param name="culture">Whose separator and minus sign to write; the invariant culture's unless given.</param>
    public static Tweener DoCounter(
        this Text target, int fromValue, int endValue, float duration, bool addThousandsSeparator = true, CultureInfo? culture = null) =>
        new CounterTween(target, fromValue, endValue, duration, addThousandsSeparator, culture);

    /// <inheritdoc cref="TypingTween"/>
    public static Tweener DoText(
        this Text target, string endValue, float duration, bool richTextEnabled = true, ScrambleMode scrambleMode = ScrambleMode.None,
        string? scrambleChars = null) =>
        new TypingTween(target, endValue, duration, richTextEnabled, scrambleMode, scrambleChars);

    public static Tweener DoColor(this Outline target, Color endValue, float duration) =>
        Tweens.To(target, outline => outline.EffectColor, (outline, to) => outline.EffectColor = to, endValue, duration);

    /// <summary>
    /// Works on EffectColor as the Graphic fade does on Color, so it shares that property with the
    /// outline's DoColor.
    /// </summary>
    public static Tweener DoFade(this Outline target, float endValue, float duration) =>
        Tweens.Fade(target, outline => outline.EffectColor, (outline, to) => outline.EffectColor = to, endValue, duration);

    /// <summary>Tweens how far the outline reaches.</summary>
    public static Tweener DoScale(this Outline target, Vector2 endValue, float duration) =>
        Tweens.To(target, outline => outline.EffectDistance, (outline, to) => outline.EffectDistance = to, endValue, duration);

    /// <summary>
    /// Both axes move in one tween, through a Vector2. The two forms below step one axis each
    /// through a property of its own, for axes that need different durations or start times.
    /// </summary>
    public static Tweener DoNormalizedPos(this ScrollRect target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, scroll => scroll.NormalizedPosition, (scroll, to) => scroll.NormalizedPosition = to, endValue, duration, snapping);

    public static Tweener DoHorizontalNormalizedPos(this ScrollRect target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, scroll => scroll.HorizontalNormalizedPosition, (scroll, to) => scroll.HorizontalNormalizedPosition = to,
            endValue, duration, snapping);

    public static Tweener DoVerticalNormalizedPos(this ScrollRect target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(
            target, scroll => scroll.VerticalNormalizedPosition, (scroll, to) => scroll.VerticalNormalizedPosition = to,
            endValue, duration, snapping);

    /// <summary>
    /// The end value is handed on as given; nothing here limits it to the slider's range.
    /// </summary>
    public static Tweener DoValue(this Slider target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(target, slider => slider.Value, (slider, to) => slider.Value = to, endValue, duration, snapping);

    public static Tweener DoValue(this Scrollbar target, float endValue, float duration, bool snapping = false) =>
        Tweens.To(target, bar => bar.Value, (bar, to) => bar.Value = to, endValue, duration, snapping);
}
