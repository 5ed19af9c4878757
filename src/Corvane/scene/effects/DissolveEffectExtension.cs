namespace Corvane.Extensions.Shading;

public static class DissolveEffectExtension
{
    /// <summary>Tweens how far the graphic is dissolved, from 0 for whole to 1 for gone.</summary>
    public static Tweener DoDissolve(this DissolveEffect target, float endValue, float duration) =>
        Tweens.To(target, effect => effect.Factor, (effect, to) => effect.Factor = to, endValue, duration);
}
