/*
 * Plays clips through a real speaker while SDL's disk driver writes the mixed output to a file in
 * a temporary folder. The constructor selects the driver, opens the speaker and starts the game
 * loop; a test then plays a source, runs frames until it is done and measures the recording.
 * Length, pitch and loudness are worked out from the samples, so tolerances allow for trimming and
 * mixing.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Corvane.Desktop.Tests;

/// <summary>Plays through the real device, on the driver that writes what would be heard to a file.</summary>
public sealed class SpeakerTests : IDisposable
{
    /// <summary>
    /// The recording's samples per second for one channel, used to turn counts into seconds.
    /// </summary>
    private const float SampleRate = 48_000;

    private readonly string folder = Directory.CreateTempSubdirectory("corvane-").FullName;
    private readonly Speaker speaker;
    private readonly AudioSource source;

    public SpeakerTests()
    {
        // Both hints must be set before the speaker is created, because SDL reads them when it
        // opens the audio driver and device.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Recording);
        speaker = new();
        var display = new HeadlessDisplay(1, 1);
        GameLoop.Start(new() { Content = new(Stage.GameContent), DataFolder = folder, Display = display, Audio = speaker });
        source = new SceneObject().AddComponent<AudioSource>();
    }

    private string Recording => Path.Join(folder, "heard.raw");

    public void Dispose()
    {
        GameLoop.Stop();
        // The speaker closes before the folder is deleted, since the driver still has the
        // recording open.
        speaker.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(1, 22_050, 1, 1)]
    [InlineData(2, 44_100, 1.5f, 0.4f)]
    public void A_clip_is_heard_whole_with_its_pitch_and_volume(int channels, int sampleRate, float pitch, float volume)
    {
        (source.Clip, source.Pitch, source.Volume) = (Tone.Clip("a", seconds: 0.3f, hertz: 440, channels, sampleRate), pitch, volume);
        source.Play();
        RunUntil(() => !source.IsPlaying);

        var heard = Heard();
        // A tone crosses zero upwards once in each cycle, so crossings per second give its
        // frequency. At pitch 1.5 the clip lasts 0.2 seconds and sounds at 660 Hz.
        var rises = Enumerable.Range(1, heard.Length - 1).Count(i => heard[i - 1] < 0 && heard[i] >= 0);
        Near.Equal(0.3f / pitch, heard.Length / SampleRate, tolerance: 0.005f);
        Near.Equal(440 * pitch, rises * SampleRate / heard.Length, tolerance: 8);
        Near.Equal(0.5f * volume, heard.Max(), tolerance: 0.01f);
    }

    [Fact]
    public void A_loop_has_no_seams_even_without_frames_and_ends_with_its_pass()
    {
        (source.Clip, source.Loop) = (Tone.Clip("a", seconds: 0.1f, hertz: 400), true);
        source.Play();
        // No frame is stepped during this wait, so more than three passes of 0.1 seconds must come
        // from the speaker alone.
        Assert.True(SpinWait.SpinUntil(() => Heard().Length > 0.35f * SampleRate, TimeSpan.FromSeconds(20)));
        source.Loop = false;
        RunUntil(() => !source.IsPlaying);

        var heard = Heard();
        var passes = heard.Length / SampleRate / 0.1f;
        Near.Equal(MathF.Round(passes), passes, tolerance: 0.03f);
        // A 400 Hz tone with a peak of 0.5 moves at most about 0.026 between neighbouring samples;
        // a gap or click at a seam would jump further.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.04f);
    }

    [Fact]
    public void A_pause_is_silent_and_loses_nothing()
    {
        source.Clip = Tone.Clip("a", seconds: 1);
        source.Play();
        source.Pause();
        var pause = Stopwatch.StartNew();
        RunUntil(() => pause.Elapsed.TotalSeconds > 0.3);
        Assert.InRange(Heard().Length / SampleRate, 0, 0.2f);

        source.Resume();
        RunUntil(() => !source.IsPlaying);
        // The pause lies inside the trimmed range as zeros, so counting the other samples leaves
        // the one second of the clip.
        Near.Equal(1, Heard().Count(sample => sample != 0) / SampleRate, tolerance: 0.01f);
    }

    /// <summary>Runs frames until something holds, and then until the driver has written out what it had mixed.</summary>
    private void RunUntil(Func<bool> done)
    {
        Assert.True(SpinWait.SpinUntil(StepAndCheck, TimeSpan.FromSeconds(20)));
        var written = new FileInfo(Recording).Length;
        // The file holds two floats per moment, 8 bytes, so 40,000 bytes are about 0.1 seconds of
        // further output.
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(Recording).Length > written + 40_000, TimeSpan.FromSeconds(20)));

        bool StepAndCheck()
        {
            GameLoop.Step(Stage.FrameSeconds);
            return done();
        }
    }

    /// <summary>The left channel so far, without the silence before and after.</summary>
    private float[] Heard()
    {
        // Channels alternate, so even positions are the left one. Cast drops an unfinished float
        // at the end of a file that is still being written.
        var left = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray().Where((_, i) => i % 2 == 0).ToArray();
        var first = Array.FindIndex(left, IsSound);
        return first < 0 ? [] : left[first..(Array.FindLastIndex(left, IsSound) + 1)];

        static bool IsSound(float sample) => MathF.Abs(sample) > 0.01f;
    }
}
