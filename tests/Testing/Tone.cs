namespace Corvane.Testing;

/// <summary>Makes sounds for tests.</summary>
public static class Tone
{
    /// <summary>A sine wave with an amplitude of 0.5, alike in every channel.</summary>
    public static AudioClip Clip(string name, float seconds, float hertz = 440, int channels = 1, int sampleRate = 22_050)
    {
        var samples = new float[Scalar.RoundToInt(seconds * sampleRate) * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)Math.Sin(Math.Tau * hertz * (i / channels) / sampleRate) / 2;
        return new(samples, channels, sampleRate) { Name = name };
    }
}
