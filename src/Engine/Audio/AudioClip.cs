using NAudio.Wave;

namespace Corvane.Engine;

/// <summary>A sound, held decoded in memory.</summary>
public sealed class AudioClip : EngineObject
{
    private const int MostChannels = 8;
    private const int HighestSampleRate = 384_000;

    private readonly float[] samples;

    /// <param name="samples">From -1 to 1, the channels taking turns. The clip keeps the array.</param>
    public AudioClip(float[] samples, int channels, int sampleRate)
    {
        if (channels is < 1 or > MostChannels || sampleRate is < 1 or > HighestSampleRate || samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples in {channels} channels at {sampleRate} Hz are not a sound.");
        (this.samples, Channels, SampleRate) = (samples, channels, sampleRate);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => (float)(samples.Length / Channels) / SampleRate;

    /// <summary>Reads an uncompressed WAV file, or gives null. Safe to call from any thread.</summary>
    public static AudioClip? Decode(byte[] wav)
    {
        try
        {
            using var reader = new WaveFileReader(new MemoryStream(wav));
            var format = reader.WaveFormat;

            // The header may promise more than the file holds.
            var samples = new float[Math.Min(reader.Length, wav.Length) * 8 / format.BitsPerSample];
            var count = reader.ToSampleProvider().Read(samples.AsSpan(0, samples.Length - samples.Length % format.Channels));
            Array.Resize(ref samples, count - count % format.Channels);
            return new(samples, format.Channels, format.SampleRate);
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or IOException or ArgumentException
            or InvalidOperationException or ArithmeticException)
        {
            return null;
        }
    }
}
