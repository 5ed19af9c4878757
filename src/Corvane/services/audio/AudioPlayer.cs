using Corvane.Extensions;
using Corvane.Extensions.Tween;

namespace Corvane.Utils;

/// <summary>
/// Plays sounds and music without any audio component in the scene. A form without a source uses one of two shared ones,
/// which outlive scene loads. A missing clip plays nothing. Delays and sequences run on tween time.
/// </summary>
public static partial class AudioPlayer
{
    /// <summary>The usual least gap, in seconds of real time, between two starts of clips with the same name.</summary>
    public const float SOUND_INTERVAL = 0.05f;

    private static readonly Dictionary<string, double> playMoments = [];
    private static readonly Dictionary<AudioSource, Sequence> soundSequences = [];
    private static readonly Dictionary<AudioSource, Sequence> musicSequences = [];
    private static AudioSource? _musicSource;
    private static AudioSource? _soundSource;

    static AudioPlayer() => GameLoop.Stopped += () =>
    {
        playMoments.Clear();
        soundSequences.Clear();
        musicSequences.Clear();
        (_musicSource, _soundSource) = (null, null);
    };

    public static AudioSource musicSource => _musicSource = _musicSource.OrNull() ?? AddSourceBeside(_soundSource);

    public static AudioSource soundSource => _soundSource = _soundSource.OrNull() ?? AddSourceBeside(_musicSource);

    public static bool muteMusic
    {
        get => musicSource.Mute;
        set => musicSource.Mute = value;
    }

    public static bool muteSound
    {
        get => soundSource.Mute;
        set => soundSource.Mute = value;
    }

    /// <summary>Stops every sound sequence, then every music sequence.</summary>
    public static void StopAllSequences()
    {
        StopSoundSequences();
        StopMusicSequences();
    }

    private static AudioSource AddSourceBeside(AudioSource? other)
    {
        if (other.IsAlive())
            return other.SceneObject.AddComponent<AudioSource>();

        var owner = new SceneObject("AudioPlayer");
        owner.KeepAcrossScenes();
        return owner.AddComponent<AudioSource>();
    }

    private static void PlayLater(AudioClip? clip, float delay, Action play)
    {
        if (clip.IsAlive())
            new Sequence().InsertCallback(delay, play);
    }

    /// <summary>Starts clips one after the other. The sequence ends when its last clip starts.</summary>
    /// <param name="running">Holds the sequence under its source for as long as it lives, whoever kills it.</param>
    /// <param name="play">Starts a clip; told whether one of the sequence's own clips, of this pass or the last, came before it.</param>
    private static Sequence Chain(
        Dictionary<AudioSource, Sequence> running, AudioSource source, AudioClip[] clips, float delay, Action<AudioClip, bool> play)
    {
        var sequence = running[source] = new();
        sequence.SetCallback(TweenMoment.Kill, () => running.Remove(source));

        var at = delay;
        foreach (var (index, clip) in clips.Index())
        {
            sequence.InsertCallback(at, () =>
            {
                if (source.IsAlive())
                    play(clip, index > 0 || sequence.CompletedLoops > 0);
                else
                    sequence.DoKill();
            });
            at += clip.Length;
        }

        return sequence;
    }

    private static AudioClip[] LiveAmong(AudioClip?[] clips) => [.. clips.OfType<AudioClip>().Where(clip => clip.IsAlive())];

    private static AudioClip?[]? ClipsIn(LooseList? items) => items?.Select(item => item as AudioClip).ToArray();

    private static AudioClip?[]? ClipsNamed(string[]? names, LooseMap nameToClips) =>
        names?.Select(name => nameToClips.GetValueOrDefault(name) as AudioClip).ToArray();

    private static AudioClip?[]? ClipsNamed(string? names, LooseMap nameToClips) =>
        ClipsNamed(names.LoadToStringArray(), nameToClips);
}
