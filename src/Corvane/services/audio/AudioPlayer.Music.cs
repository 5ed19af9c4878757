using Corvane.Extensions.Tween;

namespace Corvane.Utils;

public static partial class AudioPlayer
{
    /// <inheritdoc cref="PlayMusic(AudioSource, AudioClip, float, bool)"/>
    public static void PlayMusic(AudioClip? clip, float volume = 1, bool loop = true) => PlayMusic(musicSource, clip, volume, loop);

    /// <summary>Starts a clip in place of the source's present one. If it is playing already it goes on, with the new settings.</summary>
    public static void PlayMusic(AudioSource source, AudioClip? clip, float volume = 1, bool loop = true) =>
        StartMusic(source, clip, volume, loop, anew: false);

    /// <summary>Starts music later. No stop operation reaches it.</summary>
    public static void PlayMusicWithDelay(AudioClip? clip, float delay, float volume = 1, bool loop = true) =>
        PlayLater(clip, delay, () => PlayMusic(clip, volume, loop));

    public static void PlayMusicWithDelay(AudioSource source, AudioClip? clip, float delay, float volume = 1, bool loop = true) =>
        PlayLater(clip, delay, () => PlayMusic(source, clip, volume, loop));

    /// <summary>Plays clips in turn, in place of the source's running sequence. What is playing goes on until the first.</summary>
    /// <param name="loops">How many times to run through the delay and the clips; -1 for ever.</param>
    public static void PlayMusics(AudioSource source, float delay = 0, float volume = 1, int loops = 1, params AudioClip?[]? clips)
    {
        if (clips is not [_, ..])
            return;
        musicSequences.GetValueOrDefault(source).DoKill();
        if (LiveAmong(clips) is not [.., var last] taken)
            return;

        // A clip that follows one of the sequence's own may have a few samples left when its turn comes, and must not count as
        // playing. The first clip of the first pass follows whatever was playing before, and leaves it be if it is the same.
        var sequence = Chain(
            musicSequences, source, taken, delay, (clip, afterOwn) => StartMusic(source, clip, volume, loop: false, afterOwn));

        // The sequence ends as its last clip starts. The next pass waits for that clip where its delay does not cover it; after
        // the last pass there is nothing to wait for, and the clip is left to play out beyond the reach of the stop operations.
        var passes = sequence.WithLoop(loops).Loops;
        if (passes == 1)
            return;
        sequence.AppendInterval(MathF.Max(last.Length - delay, 0));
        var lastStart = taken[..^1].Aggregate(delay, (at, clip) => at + clip.Length);
        sequence.InsertCallback(lastStart, () =>
        {
            if (sequence.CompletedLoops == passes - 1)
                sequence.Complete();
        });
    }

    public static void PlayMusics(float delay = 0, float volume = 1, int loops = 1, params AudioClip?[]? clips) =>
        PlayMusics(musicSource, delay, volume, loops, clips);

    public static void PlayMusics(AudioClip? clip1, AudioClip? clip2, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(musicSource, delay, volume, loops, clip1, clip2);

    public static void PlayMusics(
        AudioSource source, AudioClip? clip1, AudioClip? clip2, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(source, delay, volume, loops, clip1, clip2);

    public static void PlayMusics(AudioClip? clip1, AudioClip? clip2, AudioClip? clip3, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(musicSource, delay, volume, loops, clip1, clip2, clip3);

    public static void PlayMusics(
        AudioSource source, AudioClip? clip1, AudioClip? clip2, AudioClip? clip3, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(source, delay, volume, loops, clip1, clip2, clip3);

    public static void PlayMusics(
        AudioClip? clip1, AudioClip? clip2, AudioClip? clip3, AudioClip? clip4, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(musicSource, delay, volume, loops, clip1, clip2, clip3, clip4);

    public static void PlayMusics(
        AudioSource source, AudioClip? clip1, AudioClip? clip2, AudioClip? clip3, AudioClip? clip4,
        float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(source, delay, volume, loops, clip1, clip2, clip3, clip4);

    /// <summary>Items that are not clips are skipped.</summary>
    public static void PlayMusics(LooseList? clips, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(musicSource, delay, volume, loops, ClipsIn(clips));

    public static void PlayMusics(AudioSource source, LooseList? clips, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(source, delay, volume, loops, ClipsIn(clips));

    /// <summary>Names without a clip are skipped.</summary>
    public static void PlayMusics(string[]? names, LooseMap nameToClips, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(musicSource, delay, volume, loops, ClipsNamed(names, nameToClips));

    public static void PlayMusics(
        AudioSource source, string[]? names, LooseMap nameToClips, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(source, delay, volume, loops, ClipsNamed(names, nameToClips));

    /// <summary>The names are joined with "|".</summary>
    public static void PlayMusics(string? names, LooseMap nameToClips, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(musicSource, delay, volume, loops, ClipsNamed(names, nameToClips));

    public static void PlayMusics(
        AudioSource source, string? names, LooseMap nameToClips, float delay = 0, float volume = 1, int loops = 1) =>
        PlayMusics(source, delay, volume, loops, ClipsNamed(names, nameToClips));

    /// <summary>Stops the source, with or without a sequence, and drops the clips that have not started.</summary>
    public static void StopMusicSequence() => StopMusicSequence(musicSource);

    /// <inheritdoc cref="StopMusicSequence()"/>
    public static void StopMusicSequence(AudioSource source)
    {
        source.OrNull()?.Stop();
        musicSequences.GetValueOrDefault(source).DoKill();
    }

    /// <summary>Stops every music sequence and its source.</summary>
    public static void StopMusicSequences() => musicSequences.Keys.ToList().ForEach(StopMusicSequence);

    /// <summary>Stops the clip that is playing. A sequence goes on to start its later ones.</summary>
    public static void StopMusic() => musicSource.Stop();

    public static void PauseMusic() => musicSource.Pause();

    public static void ResumeMusic() => musicSource.Resume();

    public static Tweener DoFadeMusic(float endValue, float duration) => musicSource.DoFade(endValue, duration);

    public static Tweener DoPitchMusic(float endValue, float duration) => musicSource.DoPitch(endValue, duration);

    private static void StartMusic(AudioSource source, AudioClip? clip, float volume, bool loop, bool anew)
    {
        if (!clip.IsAlive())
            return;
        (source.Volume, source.Loop, source.Clip) = (volume, loop, clip);
        if (anew || !source.IsPlaying)
            source.Play();
    }
}
