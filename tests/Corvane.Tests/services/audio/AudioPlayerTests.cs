/*
 * Checks when clips start, on which source, and what is still sounding after sequences are
 * stopped, replaced or killed. A handler on the stage's audio notes each start as a clip name with
 * the real seconds since a reference moment, and the tests compare that record with a timetable
 * worked out from the clip lengths of 1, 0.5 and 2 seconds. Voices that are still playing are read
 * separately, because a stopped sequence may leave its clip sounding.
 */
using Corvane.Utils;

namespace Corvane.Tests;

public class AudioPlayerTests : StageTest
{
    private readonly AudioClip a = Tone.Clip("a", seconds: 1);
    private readonly AudioClip b = Tone.Clip("b", seconds: 0.5f);
    private readonly AudioClip c = Tone.Clip("c", seconds: 2);
    private readonly List<string> starts = [];
    /// <summary>
    /// The real time that noted starts are counted from; a test that moves it must also clear the
    /// list, or old entries would mix two time bases.
    /// </summary>
    private double since;

    public AudioPlayerTests()
    {
        // Times are rounded to a tenth and written in the invariant culture, so the expected
        // strings hold under a locale with a decimal comma.
        Stage.Audio.Started += voice => starts.Add(FormattableString.Invariant($"{voice.Clip.Name}@{Time.RealSinceStartup - since:0.#}"));
        Stage.Run(1);
        since = Time.RealSinceStartup;
    }

    private string Starts => string.Join(' ', starts);

    private string Audible => string.Join(' ', Stage.Audio.Voices.Select(voice => voice.Clip.Name));

    /// <summary>
    /// With game time stopped, the delayed b waits while the throttle goes on counting. The second
    /// "a" comes 0.2 s after the first and is dropped although it is another clip object on another
    /// source, since the name decides; at 0.3 s the interval of 0.25 is over. Game time resumes at
    /// 1 s, so b starts at 1.5, and StopAllSequences does not cancel it.
    /// </summary>
    [Fact]
    public void Sounds_of_one_name_are_throttled_in_real_time_while_delays_wait_for_game_time()
    {
        Time.Scale = 0;
        AudioPlayer.PlaySoundWithDelay(b, delay: 0.5f);
        AudioPlayer.PlaySound(a, volumeScale: 0.3f, soundInterval: 0.25f);
        Stage.Run(0.2f);
        AudioPlayer.PlaySound(Stage.Add<AudioSource>(), Tone.Clip("a", 1), soundInterval: 0.25f);
        Stage.Run(0.1f);
        AudioPlayer.PlaySound(a, soundInterval: 0.25f);
        AudioPlayer.PlaySound(null);
        Assert.Equal([0.3f, 1], Stage.Audio.Voices.Select(voice => voice.Settings.Gain));

        Stage.Run(0.7f);
        Time.Scale = 1;
        AudioPlayer.StopAllSequences();
        Stage.Run(1);
        Assert.Equal("a@0 a@0.3 b@1.5", Starts);
    }

    [Theory]
    [InlineData(nameof(AudioPlayer.PlaySounds))]
    [InlineData(nameof(AudioPlayer.PlayMusics))]
    public void Every_form_chains_its_clips_on_its_source_and_skips_what_is_no_clip(string operation)
    {
        var forms = typeof(AudioPlayer).GetMethods().Where(method => method.Name == operation).ToList();
        var own = Stage.Add<AudioSource>();
        own.Pitch = 0.9f;
        // The count guards the reflection below: a new overload must be looked at here, as its
        // parameter names need a fitting arm in Argument.
        Assert.Equal(14, forms.Count);

        foreach (var parameters in forms.ToDictionary(form => form, form => form.GetParameters()))
        {
            (since, var names) = (Time.RealSinceStartup, parameters.Value.Select(parameter => parameter.Name).ToList());
            starts.Clear();
            parameters.Key.Invoke(null, [.. parameters.Value.Select(parameter => Argument(parameter.Name!, parameter.ParameterType))]);
            Stage.Run(0.3f);
            Assert.Equal(new(0.4f, names.Contains("source") ? 0.9f : 1, Loops: false), Assert.Single(Stage.Audio.Voices).Settings);
            // All clips must have ended before the next form runs, because the check above allows
            // only one voice. The longest chain starts c at 1.7 s, which at pitch 0.9 is over
            // before 4.3 s.
            Stage.Run(4);
            Assert.Equal(names.Contains("clip4") ? "a@0.2 b@1.2 c@1.7" : "a@0.2 b@1.2", Starts);
        }

        // Picks a value by parameter name, so renaming a parameter of the player breaks the call.
        // The lists mix in null, a string, an unknown name and a number, which must be passed over
        // without leaving a gap in the timetable.
        object? Argument(string name, Type type) => name switch
        {
            "source" => own,
            "delay" => 0.2f,
            "volume" or "volumeScale" => 0.4f,
            "soundInterval" => 0.05f,
            "loops" => 1,
            "clip1" => a,
            "clip2" => b,
            "clip3" => null,
            "clip4" => c,
            "clips" => type.IsArray ? new[] { a, null, b } : new LooseList { a, "c", null, b },
            "names" => type.IsArray ? new[] { "one", "lost", "number", "two" } : "one|lost|number|two",
            _ => new LooseMap { ["two"] = b, ["one"] = a, ["number"] = 3 },
        };
    }

    /// <summary>
    /// The call at 0.5 s is dropped because b is still to come. At 1.1 s b has started, so the
    /// source is free and c starts over it. Stopping then cancels the pending a but leaves b and c
    /// sounding.
    /// </summary>
    [Fact]
    public void A_sound_sequence_holds_its_source_until_its_last_clip_starts()
    {
        AudioPlayer.PlaySounds(a, b);
        Stage.Run(0.5f);
        AudioPlayer.PlaySounds(c, c);
        Stage.Run(0.6f);
        AudioPlayer.PlaySounds(c, a);
        Stage.Step();
        AudioPlayer.StopSoundSequences();

        Assert.Equal("b c", Audible);
        Stage.Run(3);
        Assert.Equal("a@0 b@1 c@1.1", Starts);
    }

    /// <summary>
    /// Playing the same clip again does not restart it. The pause keeps the second round of a, now
    /// its last, alive past 2 s, so the fade and pitch still have a voice to act on. It has ended
    /// by 3.3 s, which is why the delayed call counts as a new start.
    /// </summary>
    [Fact]
    public void Music_that_is_playing_goes_on_with_the_new_settings()
    {
        AudioPlayer.PlayMusic(a);
        Stage.Run(1.5f);
        AudioPlayer.PlayMusic(a, volume: 0.5f, loop: false);
        AudioPlayer.PauseMusic();
        Stage.Run(1);
        AudioPlayer.ResumeMusic();
        AudioPlayer.DoFadeMusic(0.1f, 0.2f);
        AudioPlayer.DoPitchMusic(0.8f, 0.2f);
        Stage.Run(0.3f);
        Assert.Equal(new(0.1f, 0.8f, Loops: false), Assert.Single(Stage.Audio.Voices).Settings);

        AudioPlayer.PlayMusicWithDelay(a, delay: 0.5f);
        Stage.Run(1);
        Assert.Equal("a@0 a@3.3", Starts);
    }

    /// <summary>
    /// The new sequence cancels the a due at 2 s but lets c play on through the delay. StopMusic
    /// silences c without ending the sequence, so both b clips still come.
    /// </summary>
    [Fact]
    public void A_new_music_sequence_replaces_the_old_one_without_cutting_its_clip()
    {
        AudioPlayer.PlayMusics(c, a);
        Stage.Run(0.5f);
        AudioPlayer.PlayMusics(b, b, delay: 1);
        Stage.Run(0.9f);
        Assert.Equal("c", Audible);

        AudioPlayer.StopMusic();
        Stage.Run(3);
        Assert.Equal("c@0 b@1.5 b@2", Starts);
    }

    /// <summary>
    /// After its last clip starts, a pass waits for the longer of that clip's length and the delay
    /// before the next one. In "b|a" with delay 1.5, a starts at 2 and lasts 1 s, so the next b
    /// comes at 2 + 1.5 = 3.5.
    /// </summary>
    [Theory]
    [InlineData("a", -1, 0, "a@0 a@1 a@2 a@3")]
    [InlineData("a|b", 2, 0.2f, "a@0.2 b@1.2 a@1.7 b@2.7")]
    [InlineData("a|b", 2, 0.5f, "a@0.5 b@1.5 a@2 b@3")]
    [InlineData("b|a", 2, 1.5f, "b@1.5 a@2 b@3.5")]
    [InlineData("lost", -1, 0, "")]
    public void Each_repetition_plays_its_clips_anew_and_to_their_end(string names, int loops, float delay, string expected)
    {
        // A little slow, so that a clip is still playing when its turn comes again.
        AudioPlayer.musicSource.Pitch = 0.9f;
        AudioPlayer.PlayMusics(names, new LooseMap { ["a"] = a, ["b"] = b }, delay, loops: loops);
        Stage.Run(3.9f);
        AudioPlayer.StopAllSequences();

        Assert.Equal(("", 0), (Audible, Tweens.ActiveCount));
        Assert.Equal(expected, Starts);
    }

    // A scene wait stops every sequence; the clip that a finished sequence started last is no longer its to stop.
    [Theory]
    [InlineData(0, 0, 1.2f, "a@0 c@1")]
    [InlineData(1, 0, 1.2f, "a@0 c@1")]
    [InlineData(2, 0, 4.2f, "a@0 c@1 a@3 c@4")]
    [InlineData(3, 2.5f, 10.7f, "a@2.5 c@3.5 a@6 c@7 a@9.5 c@10.5")]
    public void A_sequence_ends_as_its_last_pass_starts_its_last_clip(int loops, float delay, float seconds, string expected)
    {
        AudioPlayer.PlayMusics(a, c, delay, loops: loops);
        Stage.Run(seconds);
        Assert.Equal(0, Tweens.ActiveCount);
        AudioPlayer.StopAllSequences();

        Assert.Equal(("c", expected), (Audible, Starts));
    }

    /// <summary>
    /// The c already playing is taken over at 1 s without a start of its own, yet its full 2 s are
    /// counted from there, so a comes at 3.
    /// </summary>
    [Fact]
    public void A_repeating_sequence_leaves_its_first_clip_playing_and_starts_it_anew_on_later_passes()
    {
        AudioPlayer.PlayMusic(c);
        Stage.Run(1);
        AudioPlayer.PlayMusics(c, a, loops: -1);
        Stage.Run(5.5f);
        AudioPlayer.StopAllSequences();

        Assert.Equal("c@0 a@3 c@4 a@6", Starts);
    }

    /// <summary>
    /// Playing b shows that the kill freed the sound source, which the pending pair would otherwise
    /// hold. At the end c is silenced because its sequence still had a to play, while b was the
    /// last clip of a finished one.
    /// </summary>
    [Fact]
    public void A_sequence_killed_from_outside_frees_its_source_and_a_destroyed_source_is_skipped()
    {
        AudioPlayer.PlaySounds(a, a, delay: 5);
        Tweens.KillAll();
        AudioPlayer.PlaySounds(b, null);

        var doomed = Stage.Add<AudioSource>();
        AudioPlayer.PlayMusics(doomed, a, b, loops: -1);
        AudioPlayer.PlayMusics(c, a);
        Stage.Step();
        doomed.SceneObject.DestroyNow();
        AudioPlayer.StopAllSequences();

        Assert.Equal(("b", 0), (Audible, Tweens.ActiveCount));
    }

    [Fact]
    public void The_shared_sources_outlive_scenes_and_are_made_again_unmuted()
    {
        Stage.LoadScene("""{ "objects": [] }""");
        AudioPlayer.muteSound = true;
        AudioPlayer.PlayMusic(Tone.Clip("theme", 1));
        Stage.LoadScene("""{ "objects": [] }""");

        var owner = SceneObject.Find("AudioPlayer")!;
        Assert.Equal([AudioPlayer.soundSource, AudioPlayer.musicSource], owner.GetComponentsInChildren<AudioSource>());
        Assert.Equal(("theme", true, false), (Audible, AudioPlayer.muteSound, AudioPlayer.muteMusic));

        // Once the owner is gone, reading muteSound must work on fresh sources, so the mute set
        // earlier is lost.
        owner.DestroyNow();
        Assert.Equal(("", false), (Audible, AudioPlayer.muteSound));
    }
}
