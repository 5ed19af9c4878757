namespace Corvane.Engine;

/// <summary>One clip being played by an audio device.</summary>
public interface IVoice : IDisposable
{
    AudioClip Clip { get; }

    VoiceSettings Settings { get; set; }

    /// <summary>The clip has been played to its end.</summary>
    bool IsOver { get; }
}
