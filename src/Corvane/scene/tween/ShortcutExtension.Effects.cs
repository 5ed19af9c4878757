/*
 * Tweens the look of lights, lines and trails. Apart from the line, whose starting colours come
 * from the caller, the tweens read the component's own property through the getter given to
 * Tweens.
 */
namespace Corvane.Extensions.Tween;

// Lights, lines and trails.
public static partial class ShortcutExtension
{
    public static Tweener DoColor(this Light target, Color endValue, float duration) =>
        Tweens.To(target, light => light.Color, (light, to) => light.Color = to, endValue, duration);

    /// <summary>
    /// Goes through BlendTo and not To, so it can share the light's colour with other blending
    /// tweens.
    /// </summary>
    public static Tweener DoBlendableColor(this Light target, Color endValue, float duration) =>
        Tweens.BlendTo(target, light => light.Color, (light, to) => light.Color = to, endValue, duration);

    public static Tweener DoIntensity(this Light target, float endValue, float duration) =>
        Tweens.To(target, light => light.Intensity, (light, to) => light.Intensity = to, endValue, duration);

    public static Tweener DoShadowStrength(this Light target, float endValue, float duration) =>
        Tweens.To(target, light => light.ShadowStrength, (light, to) => light.ShadowStrength = to, endValue, duration);

    /// <summary>Tweens the colours at both ends of the line, from one pair to another.</summary>
    public static Tweener DoColor(this LineRenderer target, ColorPair startValue, ColorPair endValue, float duration)
    {
        // The getter gives a constant 0 and the end is 1, so the tweened number is the progress
        // itself and the line's present colours are not read.
        return Tweens.To(target, _ => 0f, Tint, 1f, duration);

        void Tint(LineRenderer line, float progress)
        {
            // At progress 0.25 each end has gone a quarter of the way between its own two colours.
            line.StartColor = Color.Lerp(startValue.Start, endValue.Start, progress);
            line.EndColor = Color.Lerp(startValue.End, endValue.End, progress);
        }
    }

    /// <summary>
    /// Packs both widths in a Vector2, X for the start and Y for the end, so one tween moves them
    /// in step.
    /// </summary>
    public static Tweener DoResize(this TrailRenderer target, float toStartWidth, float toEndWidth, float duration) =>
        Tweens.To(
            target, trail => new(trail.StartWidth, trail.EndWidth), (trail, to) => (trail.StartWidth, trail.EndWidth) = (to.X, to.Y),
            new Vector2(toStartWidth, toEndWidth), duration);

    public static Tweener DoTime(this TrailRenderer target, float endValue, float duration) =>
        Tweens.To(target, trail => trail.Duration, (trail, to) => trail.Duration = to, endValue, duration);
}
