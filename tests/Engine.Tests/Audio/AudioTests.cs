/*
 * Covers WAV decoding, the timing of sources and the gain a mixer gives them. Files are written in
 * memory by NAudio from a generated tone, so decoded samples can be compared with the ones that
 * went in. Playback tests step the stage and look at the voices its audio output holds, with their
 * gain and pitch, so nothing has to be heard.
 */
using CsCheck;
using NAudio.Wave;

namespace Corvane.Engine.Tests;

public class AudioTests : StageTest
{
    private readonly AudioClip tone = Tone.Clip("tone", seconds: 1, channels: 2);

    [Theory]
    [InlineData("16-bit")]
    [InlineData("24-bit")]
    [InlineData("float")]
    [InlineData("extensible")]
    public void A_WAV_file_loads_with_its_samples(string kind)
    {
        Stage.WriteContent("sounds/ping.wav", Wav(tone, kind switch
        {
            "16-bit" => new WaveFormat(tone.SampleRate, 16, 2),
            "24-bit" => new WaveFormat(tone.SampleRate, 24, 2),
            "float" => WaveFormat.CreateIeeeFloatWaveFormat(tone.SampleRate, 2),
            _ => new WaveFormatExtensible(tone.SampleRate, 16, 2),
        }));

        var clip = Application.Content.Load<AudioClip>("sounds/ping.wav");

        Assert.Equal(("ping", 2, tone.SampleRate, 1f), (clip.Name, clip.Channels, clip.SampleRate, clip.Length));
        // The tolerance leaves room for the rounding to 16 bits, whose steps are about 0.00003.
        Assert.Equal(tone.Samples.ToArray(), clip.Samples.ToArray(), (a, b) => MathF.Abs(a - b) < 1e-3f);
    }

    [Fact]
    public void A_damaged_file_fails_its_load_and_nothing_else()
    {
        Stage.WriteContent("bad.wav", "RIFF, but no more");
        Assert.Contains("bad.wav", Assert.Throws<ContentException>(() => Application.Content.Load<AudioClip>("bad.wav")).Message);

        var good = Wav(Tone.Clip("short", seconds: 0.01f), new(8000, 16, 1));
        // Up to three bytes near the start, where the header lies, are changed, and the file is
        // then cut at any length down to zero. Decoding may return null but must not throw, and a
        // clip may not hold more samples than the file has bytes, whatever size the header claims.
        Gen.Select(Gen.Int[0, good.Length], Gen.Select(Gen.Int[0, 47], Gen.Byte).Array[0, 3]).Sample((length, damage) =>
        {
            var file = good.ToArray();
            foreach (var (place, value) in damage)
                file[place] = value;
            return AudioClip.Decode(file[..length]) is not { } clip || clip.Samples.Length <= length;
        }, iter: 20_000);
    }

    /// <summary>
    /// At pitch 2 the one-second clip lasts 0.5 seconds. It plays for 0.25, waits out the pause,
    /// still plays at 0.45 and is over at 0.55. The time scale of 0 must not slow it down, and
    /// muting sets the gain to 0 without stopping it.
    /// </summary>
    [Fact]
    public void A_clip_lasts_by_its_pitch_in_real_time_and_waits_while_paused()
    {
        var source = Stage.Add<AudioSource>();
        (source.Clip, source.Pitch, source.Mute, Time.Scale) = (tone, 2, true, 0);
        source.Play();
        Stage.Run(0.25f);
        source.Pause();
        Stage.Run(1);
        Assert.False(source.IsPlaying);

        source.Resume();
        Stage.Run(0.2f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, Assert.Single(Stage.Audio.Voices).Settings.Gain);
        Stage.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Only_the_clip_loops_and_all_falls_silent_with_its_source()
    {
        var source = Stage.Add<AudioSource>();
        (source.Clip, source.Loop, source.Volume) = (tone, true, 0.5f);
        source.Play();
        source.PlayOneShot(tone, volumeScale: 0.5f);
        // A one-shot multiplies its own scale with the volume of the source: 0.5 * 0.5.
        Assert.Equal([0.5f, 0.25f], Stage.Audio.Voices.Select(voice => voice.Settings.Gain));

        Stage.Run(3.5f);
        // The one-shot ended after its second, while the looping clip is in its fourth pass.
        Assert.Equal(0.5f, Assert.Single(Stage.Audio.Voices).Settings.Gain);

        source.PlayOneShot(tone);
        source.SceneObject.SetActive(false);
        // Playing on an inactive object starts no voice and logs the one warning expected below.
        source.Play();
        Assert.Empty(Stage.Audio.Voices);
        Assert.Single(Stage.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_mixer_turns_the_sources_of_its_groups()
    {
        Stage.WriteContent("ping.wav", Wav(tone, new(tone.SampleRate, 16, 2)));
        Stage.WriteContent("main.asset.json", """
            { "$type": "AudioMixer", "values": [
              { "name": "Master", "value": -20 }, { "name": "MusicVolume", "group": "Music" },
              { "name": "Tempo", "group": "Music", "effect": "Pitch", "value": 1 }] }
            """);
        Stage.LoadScene("""
            { "objects": [{ "name": "A", "components": [
              { "$type": "AudioSource", "clip": "ping.wav", "playOnEnable": true, "mixer": "main.asset.json", "mixerGroup": "Music" },
              { "$type": "AudioSource", "clip": "ping.wav", "playOnEnable": true, "mixer": "main.asset.json", "volume": 0.5 },
              { "$type": "AudioSource", "clip": "ping.wav", "playOnEnable": true }] }] }
            """);
        // The load must return the same mixer that the sources hold, or the changes below would
        // not reach them.
        var mixer = Application.Content.Load<AudioMixer>("main.asset.json");

        Assert.True(mixer.SetFloat("MusicVolume", -20) && mixer.SetFloat("Tempo", 1.5f) && !mixer.SetFloat("Nothing", 1));
        Stage.Step();

        // Values are decibels, so -20 is a factor of 0.1. The first source passes through Music
        // and Master, 0.1 * 0.1; the second has no group and gets 0.1 * 0.5; the third has no
        // mixer and is left alone.
        Assert.Equal(
            [(0.01f, 1.5f), (0.05f, 1), (1, 1)],
            Stage.Audio.Voices.Select(voice => (MathF.Round(voice.Settings.Gain, 4), voice.Settings.Pitch)));
    }

    private static byte[] Wav(AudioClip clip, WaveFormat format)
    {
        var file = new MemoryStream();
        using (var writer = new WaveFileWriter(file, format))
        {
            // The writer converts each float to the sample format of the file.
            foreach (var sample in clip.Samples)
                writer.WriteSample(sample);
        }

        // Read after the writer is disposed, because that is when the sizes in the header are
        // completed; a MemoryStream still gives its bytes once closed.
        return file.ToArray();
    }
}
