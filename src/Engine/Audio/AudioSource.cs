namespace Corvane.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It falls silent when it is switched off.
/// Sound runs on real time, whatever the time scale; a change of the settings is heard from the end of its frame.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>Start the clip whenever the source is switched on.</summary>
    public bool PlayOnEnable;

    /// <summary>Repeat the clip. One-shots never repeat.</summary>
    public bool Loop;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute;

    /// <summary>The speed of play: 2 is an octave up. At 0 and below the sound stands still.</summary>
    public float Pitch = 1;

    /// <summary>The mixer that the sound passes through, if any.</summary>
    public AudioMixer? Mixer;

    /// <summary>Which of the mixer's groups the source belongs to.</summary>
    public string MixerGroup = "";

    private readonly List<Playback> playbacks = [];
    private Playback? main;

    /// <summary>What <see cref="Play"/> plays. Choosing another clip ends the one that is playing.</summary>
    [field: Stored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                End(main);
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    [field: Stored]
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The clip has been started, and has neither ended nor been paused or stopped. One-shots do not count.</summary>
    public bool IsPlaying => main is { IsPaused: false, Voice.IsOver: false };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        End(main);
        main = Start(Clip, volumeScale: 1, Loop);
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Start(clip, volumeScale, loops: false);

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop()
    {
        while (playbacks is [.., var last])
            End(last);
    }

    /// <summary>Holds everything that is playing now where it is.</summary>
    public void Pause() => playbacks.ForEach(static playback => playback.IsPaused = true);

    public void Resume() => playbacks.ForEach(static playback => playback.IsPaused = false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            if (playback.Voice.IsOver || !playback.Voice.Clip.IsAlive())
                End(playback);
            else
                playback.Voice.Settings = SettingsFor(playback.VolumeScale, Loop && playback == main, playback.IsPaused);
        }
    }

    protected override void OnDisable() => Stop();

    private Playback? Start(AudioClip? clip, float volumeScale, bool loops)
    {
        if (!clip.IsAlive())
            return null;
        if (!IsActiveAndEnabled)
        {
            ConsoleLog.Warning($"Cannot play \"{clip.Name}\": the audio source is switched off.", this);
            return null;
        }

        var playback = new Playback(Application.Platform.Audio.Start(clip, SettingsFor(volumeScale, loops, paused: false)), volumeScale);
        playbacks.Add(playback);
        return playback;
    }

    private void End(Playback? playback)
    {
        if (playback is null)
            return;
        playback.Voice.Dispose();
        playbacks.Remove(playback);
        if (playback == main)
            main = null;
    }

    private VoiceSettings SettingsFor(float volumeScale, bool loops, bool paused)
    {
        var (gain, pitch) = Mixer.IsAlive() ? Mixer.EffectOn(MixerGroup) : (1, 1);
        gain *= Scalar.Clamp01(Volume) * volumeScale;
        pitch *= Pitch;
        return new(gain > 0 && !Mute ? gain : 0, pitch > 0 && !paused ? pitch : 0, loops);
    }

    private sealed class Playback(IVoice voice, float volumeScale)
    {
        public IVoice Voice => voice;
        public float VolumeScale => volumeScale;
        public bool IsPaused { get; set; }
    }
}
