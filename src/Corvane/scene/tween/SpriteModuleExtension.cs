/*
 * Animates a sprite through its Color property, and an opacity group through its AlphaSelf. The
 * sprite forms share one getter and setter and differ in the Tweens method that drives them.
 */
using Corvane._2D;

namespace Corvane.Extensions.Tween;

/// <summary>Tweens of sprites and of their opacity groups.</summary>
public static class SpriteModuleExtension
{
    /// <summary>
    /// Drives the whole colour to the end value, so it competes with a DoFade on the same sprite.
    /// </summary>
    public static Tweener DoColor(this SpriteRenderer target, Color endValue, float duration) =>
        Tweens.To(target, sprite => sprite.Color, (sprite, to) => sprite.Color = to, endValue, duration);

    /// <summary>
    /// Takes a single number, yet still reads and writes the whole Color, because that is the
    /// property the sprite forms work through.
    /// </summary>
    public static Tweener DoFade(this SpriteRenderer target, float endValue, float duration) =>
        Tweens.Fade(target, sprite => sprite.Color, (sprite, to) => sprite.Color = to, endValue, duration);

    /// <summary>
    /// Gives BlendTo the accessors that DoColor gives To, so how the steps combine with other
    /// changes is settled in BlendTo.
    /// </summary>
    public static Tweener DoBlendableColor(this SpriteRenderer target, Color endValue, float duration) =>
        Tweens.BlendTo(target, sprite => sprite.Color, (sprite, to) => sprite.Color = to, endValue, duration);

    /// <inheritdoc cref="Tweens.Through"/>
    public static Sequence DoGradientColor(this SpriteRenderer target, Gradient gradient, float duration) =>
        Tweens.Through(target, sprite => sprite.Color, (sprite, to) => sprite.Color = to, gradient, duration);

    /// <summary>Tweens the group's own alpha, which its members follow at every step.</summary>
    public static Tweener DoFade(this NestedFadeGroup target, float endValue, float duration) =>
        Tweens.To(target, group => group.AlphaSelf, (group, to) => group.AlphaSelf = to, endValue, duration);
}
