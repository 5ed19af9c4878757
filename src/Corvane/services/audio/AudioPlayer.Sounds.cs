/*
 * Plays sounds on the shared source or a given one: at once, after a delay, or as a chain of
 * clips. Every start ends in the PlaySound that takes a source, which skips missing clips and
 * holds back quick repeats through the moments kept in playMoments. The PlaySounds forms turn
 * their arguments into an array and meet in the one with both a source and a params array, which
 * builds the sequence with Chain. That sequence stays in soundSequences until it is killed; the
 * entry both turns away a second sequence on the source and lets the stop methods find the first.
 */
using Corvane.Extensions.Tween;

namespace Corvane.Utils;

public static partial class AudioPlayer
{
    /// <inheritdoc cref="PlaySound(AudioSource, AudioClip, float, float)"/>
    public static void PlaySound(AudioClip? clip, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySound(soundSource, clip, volumeScale, soundInterval);

    /// <summary>Plays a clip once, unless one of its name started on any source within the interval.</summary>
    public static void PlaySound(AudioSource source, AudioClip? clip, float volumeScale = 1, float soundInterval = SOUND_INTERVAL)
    {
        // The clip is checked first because its name is the key, so different clips with one name
        // share a moment. A name not yet played reads as 0, which makes the gap the whole time
        // since startup. The gap must exceed the interval: with 0.05 and a start at 10.00, a call
        // at 10.03 is dropped and one at 10.06 plays.
        if (clip.IsAlive() && soundInterval < Time.RealSinceStartup - playMoments.GetValueOrDefault(clip.Name))
        {
            // Only real starts are recorded. If dropped calls counted too, a steady stream of them
            // would keep pushing the moment on and silence the clip for as long as it lasted.
            playMoments[clip.Name] = Time.RealSinceStartup;
            // Unlike StartMusic, this sets no property of the source; the volume scale goes with
            // this one call.
            source.PlayOneShot(clip, volumeScale);
        }
    }

    /// <summary>Plays a sound later. No stop operation reaches it.</summary>
    public static void PlaySoundWithDelay(AudioClip? clip, float delay, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlayLater(clip, delay, () => PlaySound(clip, volumeScale, soundInterval));

    /// <summary>
    /// PlayLater checks the clip now, and PlaySound checks it again when the delay is over. The
    /// interval is also judged then, against real time, though the delay itself runs on tween time.
    /// </summary>
    public static void PlaySoundWithDelay(
        AudioSource source, AudioClip? clip, float delay, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlayLater(clip, delay, () => PlaySound(source, clip, volumeScale, soundInterval));

    /// <summary>Plays sounds one after the other. Dropped if an earlier sequence on the source has yet to start its last clip.</summary>
    public static void PlaySounds(
        AudioSource source, float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL, params AudioClip?[]? clips)
    {
        // A busy source drops the request, where PlayMusics would replace the running sequence.
        // Requiring at least one live clip keeps an empty sequence from being registered. With a
        // delay of 1 and clips of 2 and 3 seconds, the starts fall at 1 and 3; the source is free
        // again from 3, while the second clip still sounds.
        if (!soundSequences.ContainsKey(source) && LiveAmong(clips ?? []) is [_, ..] taken)
            Chain(soundSequences, source, taken, delay, (clip, _) => PlaySound(source, clip, volumeScale, soundInterval));
    }

    public static void PlaySounds(
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL, params AudioClip?[]? clips) =>
        PlaySounds(soundSource, delay, volumeScale, soundInterval, clips);

    /// <summary>
    /// Missing clips are removed before the times are worked out, so they leave no gap: if clip1 is
    /// null, clip2 starts right after the delay.
    /// </summary>
    public static void PlaySounds(
        AudioClip? clip1, AudioClip? clip2, float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(soundSource, delay, volumeScale, soundInterval, clip1, clip2);

    public static void PlaySounds(
        AudioSource source, AudioClip? clip1, AudioClip? clip2,
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(source, delay, volumeScale, soundInterval, clip1, clip2);

    public static void PlaySounds(
        AudioClip? clip1, AudioClip? clip2, AudioClip? clip3,
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(soundSource, delay, volumeScale, soundInterval, clip1, clip2, clip3);

    public static void PlaySounds(
        AudioSource source, AudioClip? clip1, AudioClip? clip2, AudioClip? clip3,
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(source, delay, volumeScale, soundInterval, clip1, clip2, clip3);

    public static void PlaySounds(
        AudioClip? clip1, AudioClip? clip2, AudioClip? clip3, AudioClip? clip4,
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(soundSource, delay, volumeScale, soundInterval, clip1, clip2, clip3, clip4);

    public static void PlaySounds(
        AudioSource source, AudioClip? clip1, AudioClip? clip2, AudioClip? clip3, AudioClip? clip4,
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(source, delay, volumeScale, soundInterval, clip1, clip2, clip3, clip4);

    /// <summary>Items that are not clips are skipped.</summary>
    public static void PlaySounds(LooseList? clips, float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(soundSource, delay, volumeScale, soundInterval, ClipsIn(clips));

    /// <summary>
    /// A null list comes out of ClipsIn as a null array, which is then taken as empty, so nothing
    /// starts.
    /// </summary>
    public static void PlaySounds(
        AudioSource source, LooseList? clips, float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(source, delay, volumeScale, soundInterval, ClipsIn(clips));

    /// <summary>Names without a clip are skipped.</summary>
    public static void PlaySounds(
        string[]? names, LooseMap nameToClips, float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(soundSource, delay, volumeScale, soundInterval, ClipsNamed(names, nameToClips));

    public static void PlaySounds(
        AudioSource source, string[]? names, LooseMap nameToClips,
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(source, delay, volumeScale, soundInterval, ClipsNamed(names, nameToClips));

    /// <summary>The names are joined with "|".</summary>
    public static void PlaySounds(
        string? names, LooseMap nameToClips, float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(soundSource, delay, volumeScale, soundInterval, ClipsNamed(names, nameToClips));

    /// <summary>
    /// For "a|b|c" with no clip under b, c starts as a ends.
    /// </summary>
    public static void PlaySounds(
        AudioSource source, string? names, LooseMap nameToClips,
        float delay = 0, float volumeScale = 1, float soundInterval = SOUND_INTERVAL) =>
        PlaySounds(source, delay, volumeScale, soundInterval, ClipsNamed(names, nameToClips));

    /// <summary>Drops the clips of the sequence that have not started. Those that have play on.</summary>
    public static void StopSoundSequence() => StopSoundSequence(soundSource);

    /// <inheritdoc cref="StopSoundSequence()"/>
    public static void StopSoundSequence(AudioSource source) => soundSequences.GetValueOrDefault(source).DoKill();

    /// <summary>
    /// The keys are copied first, because each kill removes its entry from soundSequences while the
    /// loop is running.
    /// </summary>
    public static void StopSoundSequences() => soundSequences.Keys.ToList().ForEach(StopSoundSequence);
}
