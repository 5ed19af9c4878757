namespace Corvane.Extensions.Tween;

/// <summary>Tweens of sound.</summary>
public static class AudioModuleExtension
{
    /// <summary>Tweens the volume, which stays between 0 and 1.</summary>
    public static Tweener DoFade(this AudioSource target, float endValue, float duration) =>
        Tweens.To(target, source => source.Volume, (source, volume) => source.Volume = volume, Scalar.Clamp01(endValue), duration);

    public static Tweener DoPitch(this AudioSource target, float endValue, float duration) =>
        Tweens.To(target, source => source.Pitch, (source, pitch) => source.Pitch = pitch, endValue, duration);
}
