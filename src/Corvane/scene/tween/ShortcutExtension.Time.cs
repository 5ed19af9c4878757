namespace Corvane.Extensions.Tween;

public static partial class ShortcutExtension
{
    /// <summary>Speeds another tween up or slows it down.</summary>
    public static Tweener DoTimeScale(this TweenHandle target, float endValue, float duration) =>
        Tweens.To(target, tween => tween.TimeScale, (tween, to) => tween.TimeScale = to, endValue, duration);
}
