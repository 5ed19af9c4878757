namespace Corvane.Engine;

/// <summary>The loudspeaker, or whatever stands in for it. It mixes any number of voices.</summary>
public interface IAudioDevice
{
    /// <summary>Plays a clip from its beginning. Disposing of the voice ends it.</summary>
    IVoice Start(AudioClip clip, VoiceSettings settings);

    /// <summary>A frame of so much real time has run. A device with a clock of its own need not care.</summary>
    void Advance(double seconds);
}
