/*
 * Keeps each started voice as a position in seconds, which moves only when Advance is called, and
 * drops it once it is over or disposed of.
 */
namespace Corvane.Engine;

/// <summary>An audio device without sound, whose voices move on with the engine's clock.</summary>
public sealed class HeadlessAudio : IAudioDevice
{
    private readonly List<Voice> voices = [];

    public event Action<IVoice>? Started;

    /// <summary>The voices that have neither ended nor been stopped, oldest first.</summary>
    public IReadOnlyList<IVoice> Voices => voices;

    IVoice IAudioDevice.Start(AudioClip clip, VoiceSettings settings)
    {
        var voice = new Voice(this, clip) { Settings = settings };
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    void IAudioDevice.Advance(double seconds)
    {
        foreach (var voice in voices)
            voice.Advance(seconds);
        // Ended voices go only after the loop, since removing one inside it would break the
        // enumeration.
        voices.RemoveAll(static voice => voice.IsOver);
    }

    private sealed class Voice(HeadlessAudio device, AudioClip clip) : IVoice
    {
        private double position;

        public AudioClip Clip => clip;

        public VoiceSettings Settings { get; set; }

        public bool IsOver => position >= clip.Length;

        public void Advance(double seconds)
        {
            position += seconds * Settings.Pitch;
            // At 2.75 s of a 3 s loop, 0.5 s at pitch 2 gives 3.75, which wraps to 0.75. An empty
            // clip is left out: the remainder would be NaN, and the voice never over.
            if (Settings.Loops && clip.Length > 0)
                position %= clip.Length;
        }

        public void Dispose() => device.voices.Remove(this);
    }
}
