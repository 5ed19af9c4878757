namespace Corvane.Extensions.Tween;

/// <summary>Tweens of sound.</summary>
public static partial class AudioModuleExtension
{
    /// <summary>Tweens the volume, which stays between 0 and 1.</summary>
    public static Tweener DoFade(this AudioSource target, float endValue, float duration) =>
        Tweens.To(target, source => source.Volume, (source, volume) => source.Volume = volume, endValue, duration);

    public static Tweener DoPitch(this AudioSource target, float endValue, float duration) =>
        Tweens.To(target, source => source.Pitch, (source, pitch) => source.Pitch = pitch, endValue, duration);

    /// <summary>Tweens an exposed value. A name that the mixer lacks is logged when the tween begins, and ends it.</summary>
    public static Tweener DoSetFloat(this AudioMixer target, string floatName, float endValue, float duration) =>
        Tweens.To(target, mixer => mixer.Exposed(floatName), (mixer, to) => mixer.SetFloat(floatName, to), endValue, duration);

    private static float Exposed(this AudioMixer mixer, string name) =>
        mixer.TryGetFloat(name, out var value) ? value : throw new KeyNotFoundException($"The mixer exposes no value \"{name}\".");
}
