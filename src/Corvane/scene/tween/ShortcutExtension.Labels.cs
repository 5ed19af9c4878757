/*
 * Tweens a text label's colours, size, visible characters and content. Plain properties go to
 * Tweens with a getter and setter, the overall colour and fade go to the Graphic overloads, and
 * scaling goes to the label's Transform. Counting and typing have tween classes of their own,
 * CounterTween and TypingTween, which take the label directly. For visible characters, a label of
 * 40 characters with a limit of 1000 starts from 40, so a tween to 0 shows from the outset.
 */
using System.Globalization;

namespace Corvane.Extensions.Tween;

public static partial class ShortcutExtension
{
    /// <summary>
    /// The cast picks the Graphic overload. Without it the call would match this method best,
    /// RuneText being the nearer type, and recurse without end.
    /// </summary>
    public static Tweener DoColor(this RuneText target, Color endValue, float duration) => ((Graphic)target).DoColor(endValue, duration);

    /// <summary>
    /// Needs the cast for the same reason as DoColor.
    /// </summary>
    public static Tweener DoFade(this RuneText target, float endValue, float duration) => ((Graphic)target).DoFade(endValue, duration);

    /// <summary>
    /// The cast makes Color, not Color32, the type in which the end value is passed.
    /// </summary>
    public static Tweener DoFaceColor(this RuneText target, Color32 endValue, float duration) =>
        Tweens.To(target, label => label.FaceColor, (label, to) => label.FaceColor = to, (Color)endValue, duration);

    /// <summary>
    /// Takes one number as the end, while the getter and setter still deal in the whole face
    /// colour.
    /// </summary>
    public static Tweener DoFaceFade(this RuneText target, float endValue, float duration) =>
        Tweens.Fade(target, label => label.FaceColor, (label, to) => label.FaceColor = to, endValue, duration);

    public static Tweener DoOutlineColor(this RuneText target, Color32 endValue, float duration) =>
        Tweens.To(target, label => label.OutlineColor, (label, to) => label.OutlineColor = to, (Color)endValue, duration);

    /// <param name="useSharedMaterial">Tween the label's style, and so every label that takes its glow from that style.</param>
    public static Tweener DoGlowColor(this RuneText target, Color endValue, float duration, bool useSharedMaterial = false) =>
        useSharedMaterial
            ? Tweens.To(target, label => label.Style.GlowColor, (label, to) => label.Style.GlowColor = to, endValue, duration)
            : Tweens.To(target, label => label.GlowColor, (label, to) => label.GlowColor = to, endValue, duration);

    /// <summary>
    /// What scales is the Transform, so OwnedBy is needed to have the tween belong to the label.
    /// </summary>
    public static Tweener DoScale(this RuneText target, float endValue, float duration) =>
        target.Transform.DoScale(endValue, duration).OwnedBy(target);

    public static Tweener DoFontSize(this RuneText target, float endValue, float duration) =>
        Tweens.To(target, label => label.FontSize, (label, to) => label.FontSize = to, endValue, duration);

    /// <summary>Starts from the number of characters that show, which may be far below the label's limit.</summary>
    public static Tweener DoMaxVisibleCharacters(this RuneText target, int endValue, float duration) =>
        Tweens.To(
            target, label => Math.Min(label.MaxVisibleCharacters, label.CharacterCount), (label, to) => label.MaxVisibleCharacters = to,
            endValue, duration);

    /// <param name="culture">Whose separator and minus sign to write; the invariant culture's unless given.</param>
    public static Tweener DoCounter(
        this RuneText target, int fromValue, int endValue, float duration, bool addThousandsSeparator = true,
        CultureInfo? culture = null) =>
        new CounterTween(target, fromValue, endValue, duration, addThousandsSeparator, culture);

    /// <inheritdoc cref="TypingTween"/>
    public static Tweener DoText(
        this RuneText target, string endValue, float duration, bool richTextEnabled = true, ScrambleMode scrambleMode = ScrambleMode.None,
        string? scrambleChars = null) =>
        new TypingTween(target, endValue, duration, richTextEnabled, scrambleMode, scrambleChars);
}
