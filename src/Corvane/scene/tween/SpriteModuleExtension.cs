namespace Corvane.Extensions.Tween;

/// <summary>Tweens of sprites and of their opacity groups.</summary>
public static class SpriteModuleExtension
{
    public static Tweener DoColor(this SpriteRenderer target, Color endValue, float duration) =>
        Tweens.To(target, sprite => sprite.Color, (sprite, to) => sprite.Color = to, endValue, duration);

    public static Tweener DoFade(this SpriteRenderer target, float endValue, float duration) =>
        Tweens.Fade(target, sprite => sprite.Color, (sprite, to) => sprite.Color = to, endValue, duration);

    public static Tweener DoBlendableColor(this SpriteRenderer target, Color endValue, float duration) =>
        Tweens.BlendTo(target, sprite => sprite.Color, (sprite, to) => sprite.Color = to, endValue, duration);
}
