/*
 * Starts the built program as a separate process on a small content folder and checks its exit
 * code, its error lines and its output. The constructor makes a temporary folder with settings
 * that list one scene; Run writes that scene with the given component, adds the usual options and
 * passes on to Start, which launches the process and collects both streams. A test that needs
 * other settings or files must write them before calling Run. The folder is also the working
 * directory, so relative paths in the options and messages refer to it.
 */
using System.Diagnostics;

namespace Corvane.Game.Tests;

/// <summary>Runs the real program, on the video driver that needs no display.</summary>
public sealed class ProgramTests : IDisposable
{
    // A tween that raises its events on its own object, whose id is A.
    private const string Spinner = """
        { "$type": "KoTouch2D" },
        { "$type": "TweenPlayer", "property": "Rotation", "endValue": [0, 0, 90],
          "onStart": [{ "target": "#A:TweenAnimationCallback", "method": "OnStart" }],
          "onUpdate": [{ "target": "#A:TweenAnimationCallback", "method": "OnUpdate" }] },
        { "$type": "TweenAnimationCallback" }
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own and Dispose
    /// removes it with all that the run left there.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("corvane-").FullName;

    public ProgramTests()
    {
        // The scenes folder has to exist before Run writes the scene file into it; the settings
        // alone would name a scene without a file.
        Directory.CreateDirectory(Path.Join(folder, "scenes"));
        File.WriteAllText(Path.Join(folder, "settings.json"), """{ "scenes": ["Start"] }""");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each row breaks one thing: either the component is bad and the options are empty, or the
    /// component is empty, which gives a valid object without components, and the options are bad.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": """, "", "scenes/Start.scene.json: line 1")]
    [InlineData("""{ "$type": "Nonsense" }""", "", "scenes/Start.scene.json: objects[0].components[0]: unknown component")]
    [InlineData("""{ "$type": "KoTouch2D", "mainCamera": "#Eye" }""", "", "scenes/Start.scene.json: objects[0].components[0].mainCamera")]
    [InlineData(
        """{ "$type": "SpriteRenderer", "sprite": "a.png" }""", "", "scenes/Start.scene.json: objects[0].components[0].sprite: a.png")]
    [InlineData("", "--scene Elsewhere", "error: --scene: there is no build scene \"Elsewhere\"; the build scenes are Start")]
    [InlineData("", "--scene start", "error: --scene: there is no build scene \"start\"; did you mean \"Start\"?")]
    [InlineData("", "--frames abc", "error: --frames needs a whole number from 1 to 2147483647, not \"abc\"")]
    [InlineData("", "--frames 0", "error: --frames needs a whole number from 1 to 2147483647, not \"0\"")]
    [InlineData("", "--content nowhere", "error: --content: there is no content folder \"nowhere\"")]
    [InlineData("", "--screenshot nowhere/shot.png", "error: --screenshot: there is no folder \"nowhere\"")]
    [InlineData("", "--size big", "--size")]
    [InlineData("", "--colour", "--colour")]
    [InlineData("", "--log-events some", "--log-events takes nothing or \"all\", not \"some\"")]
    public void What_keeps_the_game_from_starting_is_one_line_and_exit_code_2(string component, string options, string expected)
    {
        var (code, errors, _) = Run(component, options);

        Assert.Equal(2, code);
        // Single fails on a second line, so a stack trace or a follow-up message would break the
        // test even if the expected text were there.
        Assert.Contains(expected, Assert.Single(errors));
    }

    [Theory]
    [InlineData("""{ "scenes": """, "offscreen", "settings.json: line 1")]
    [InlineData(" \n", "offscreen", "error: settings.json: the file is empty")]
    [InlineData(
        """{ "scenes": ["Start"], "services": { "AES_SALT_KEY": "abcde" } }""", "offscreen",
        "error: settings.json: services.AES_SALT_KEY: expected 16 bytes in UTF-8, such as 16 letters or digits, not 5")]
    [InlineData(
        """{ "scenes": ["Start"], "remoteCatalog": [] }""", "offscreen",
        "error: settings.json: there is no key \"remoteCatalog\"; did you mean \"remoteCatalogs\"?")]
    [InlineData(
        """{ "scenes": ["Start", "Fnish"] }""", "offscreen",
        "error: settings.json: scenes: the scene \"Fnish\" has no file scenes/Fnish.scene.json; there are scene files for Start")]
    [InlineData(
        """{ "scenes": ["Start", "Fi\nerror: forged\u202Esh"] }""", "offscreen",
        @"error: settings.json: scenes: the scene ""Fi\nerror: forged\u202Esh"" has no file scenes/Fi\nerror: forged\u202Esh.scene.json")]
    [InlineData(null, "missing", "error: there is no display to open a window on (")]
    [InlineData(null, "missing", "); a window needs one, so on a machine without a display run this under xvfb-run -a, as the README says")]
    public void Broken_settings_or_no_display_is_one_line_and_exit_code_2(string? settings, string videoDriver, string expected)
    {
        // Null keeps the constructor's valid settings, so that only the video driver can be the
        // cause of the failure.
        if (settings is not null)
            File.WriteAllText(Path.Join(folder, "settings.json"), settings);

        var (code, errors, _) = Run("", "", videoDriver: videoDriver);

        Assert.Equal(2, code);
        Assert.Contains(expected, Assert.Single(errors));
    }

    /// <summary>
    /// A name without an extension expects the same opening bytes as shot.png, and shot.JPEG the
    /// same as shot.jpg, so the case of the extension does not matter.
    /// </summary>
    [Theory]
    [InlineData("shot.png", new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' })]
    [InlineData("shot.jpg", new byte[] { 0xFF, 0xD8, 0xFF })]
    [InlineData("shot.JPEG", new byte[] { 0xFF, 0xD8, 0xFF })]
    [InlineData("shot", new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' })]
    public void A_counted_run_saves_its_last_frame_in_the_format_its_name_asks_for(string name, byte[] magic)
    {
        const string RedCamera = """{ "$type": "Camera", "backgroundColor": "#FF0000" }""";

        var (code, errors, _) = Run(RedCamera, $"--size 64x32 --screenshot {name}");
        Assert.True(code == 0, string.Join('\n', errors));
        var bytes = File.ReadAllBytes(Path.Join(folder, name));
        // Only as many bytes as the row gives are compared, and as hex text, so that a failure
        // shows both openings.
        Assert.Equal(Convert.ToHexString(magic), Convert.ToHexString(bytes, 0, magic.Length));

        // A JPEG is near the colour, not on it.
        var shot = Picture.Decode(bytes)!;
        Assert.Equal((64, 32), (shot.Width, shot.Height));
        // Pixel (63, 31) is the last one of a 64 by 32 picture, so the colour has to reach the far
        // end of both axes.
        var corner = shot[63, 31];
        Assert.True(corner is { R: > 250, G: < 5, B: < 5 }, $"The last frame should be red, but its corner is {corner}.");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_had_is_one_line_and_exit_code_2_and_a_missing_one_is_made()
    {
        File.WriteAllText(Path.Join(folder, "afile"), "");
        // Being a local of the test, the disk is disposed when the method ends, before Dispose
        // deletes the folder around it.
        using var disk = new FullDisk(Path.Join(folder, "locked"));
        disk.MakeReadOnly();

        (string Data, string Expected)[] refused =
        [
            ("afile", "error: --data: \"afile\" is a file, not a folder"),
            ("afile/saves", $"error: --data: \"afile/saves\" cannot be a folder, as {Path.Join(folder, "afile")} is a file"),
            ("locked/saves", "error: --data: cannot make the folder \"locked/saves\": "),
        ];
        // Giving --data here makes Run leave out its own, so the refused path is the only one the
        // program gets.
        foreach (var (data, expected) in refused)
        {
            var (code, errors, _) = Run("", $"--data {data}");
            Assert.True(code == 2, $"--data {data} should end with exit code 2, but ended with {code}: {string.Join('\n', errors)}");
            Assert.StartsWith(expected, Assert.Single(errors));
        }

        // Neither new nor new/saves exists yet, so both levels have to be made.
        var made = Run("", "--data new/saves");
        Assert.True(made.Code == 0, string.Join('\n', made.Errors));
        Assert.True(Directory.Exists(Path.Join(folder, "new/saves")), "The missing data folder should have been made.");
    }

    [Fact]
    public void A_listed_scene_without_a_file_is_told_at_start_with_the_scene_meant()
    {
        File.WriteAllText(Path.Join(folder, "settings.json"), """{ "scenes": ["Start", "Tuoch"] }""");
        File.WriteAllText(Path.Join(folder, "scenes/Touch.scene.json"), """{ "objects": [] }""");

        // Run writes the Start scene as well, so the program has two scene files to choose from
        // and has to suggest the one that resembles the misspelt name.
        var (code, errors, _) = Run("", "");

        Assert.Equal(2, code);
        Assert.Equal(
            "error: settings.json: scenes: the scene \"Tuoch\" has no file scenes/Tuoch.scene.json; did you mean \"Touch\"?",
            Assert.Single(errors));
    }

    [Fact]
    public void A_missing_file_is_asked_for_in_the_folder_that_the_build_copied_the_content_from()
    {
        // What the build leaves beside the program: a copy of content/ that says where it came from.
        Assert.Equal(Stage.GameContent, File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", ContentRoot.CopyMark)).Trim());

        // The mark makes the test's folder a copy of the edited folder. As the sound is in
        // neither, the message has to name the source, where a new file belongs.
        var source = Directory.CreateDirectory(Path.Join(folder, "edited")).FullName;
        File.WriteAllText(Path.Join(folder, ContentRoot.CopyMark), source);
        const string Music = """{ "$type": "AudioSource", "clip": "sounds/music.wav" }""";

        var (code, errors, _) = Run(Music, "");
        Assert.Equal(2, code);
        Assert.EndsWith($"sounds/music.wav: there is no such file in {source}", Assert.Single(errors));

        // Put where it belongs but not yet copied over, it is asked for again by a build.
        Directory.CreateDirectory(Path.Join(source, "sounds"));
        // Any sound will do, as only its name counts here. Now the source has the file and the
        // copy does not, which calls for the other message.
        File.Copy(Path.Join(Stage.GameContent, "sounds/tap.wav"), Path.Join(source, "sounds/music.wav"));
        Assert.EndsWith(
            $"there is no such file in {folder}, the build's copy of {source}, which has it; build again to copy it",
            Assert.Single(Run(Music, "").Errors));
    }

    [Fact]
    public void The_benchmarks_bare_window_without_a_display_is_one_line_and_exit_code_2()
    {
        // The part of the path below the tests' bin folder is used again below the benchmarks' bin
        // folder, so the benchmarks have to be built in the same configuration as the tests.
        var build = Path.GetRelativePath(Path.Join(Stage.Repository, "tests/Game.Tests/bin"), AppContext.BaseDirectory);
        var benchmarks = Path.Join(Stage.Repository, "benchmarks/bin", build, "Corvane.Benchmarks.dll");

        // Start is called directly, because this is another program, which takes none of the usual
        // options and no scene.
        var (code, errors, _) = Start($"\"{benchmarks}\" bare-window", "missing", "dummy");

        Assert.Equal(2, code);
        Assert.StartsWith("error: there is no display to open a window on (", Assert.Single(errors));
    }

    [Fact]
    public void Logged_events_leave_out_those_raised_each_frame_unless_all_are_asked_for()
    {
        var (code, errors, output) = Run(Spinner, "--log-events");
        Assert.True(code == 0, string.Join('\n', errors));
        // The run lasts two frames, yet only the start of the tween is listed: OnIdle and
        // OnTweenUpdate come with each frame and are left out.
        Assert.Equal(["event A OnTweenStart"], Lines(output));

        // Two frames, each with no touch and with the tween running.
        var all = Lines(Run(Spinner, "--log-events all").Output).Order(StringComparer.Ordinal);
        // Sorting makes the comparison independent of the order in which events come within a
        // frame; what counts is two of each per-frame event and one start.
        Assert.Equal(["event A OnIdle", "event A OnIdle", "event A OnTweenStart", "event A OnTweenUpdate", "event A OnTweenUpdate"], all);

        static string[] Lines(string output) => output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void A_logged_event_shows_the_line_breaks_and_the_terminals_and_the_bidirectional_controls_of_a_name_as_escapes()
    {
        // A level template names its objects, and a host may send the template.
        const string Name = @"A\u001b[2J\u0007\r\n\u009b\u202eB";
        // The verbatim Name keeps its backslashes, so the JSON in the scene file carries escapes
        // and the program reads real control characters. The log has to turn them back into text,
        // with hex digits in capitals, and the space at the end parts the name from the event.
        const string Shown = @"event A\u001B[2J\u0007\r\n\u009B\u202EB ";
        var (code, errors, output) = Run(Spinner, "--log-events", name: Name);

        Assert.True(code == 0, string.Join('\n', errors));
        // The whole output is compared, so a raw line break or control character from the name
        // would show up as a difference.
        Assert.Equal($"{Shown}OnTweenStart\n", output);

        // The events of every frame go the same way.
        (code, errors, output) = Run(Spinner, "--log-events all", name: Name);

        Assert.True(code == 0, string.Join('\n', errors));
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains($"{Shown}OnIdle", lines);
        // If a line break of the name got through, the rest of the name would begin a line of its
        // own and fail this check.
        Assert.All(lines, line => Assert.StartsWith(Shown, line, StringComparison.Ordinal));
    }

    [Fact]
    public void Help_names_the_build_scenes_of_the_content_folder_it_is_given()
    {
        File.WriteAllText(Path.Join(folder, "settings.json"), """{ "scenes": ["Start", "Finish"] }""");

        // Finish has no scene file, which would stop an ordinary run with exit code 2, but help
        // still lists it and ends with 0.
        var (code, _, output) = Run("", "--help");

        Assert.Equal(0, code);
        Assert.Contains("Start in this build scene; the build scenes are Start, Finish.", output);
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_after_one_warning()
    {
        var (code, errors, _) = Run("", "", audioDriver: "missing");

        // Unlike a missing display, a missing sound device does not stop the game: the exit code
        // is 0 and the one line is a warning.
        Assert.Equal(0, code);
        Assert.StartsWith("warning: The game is silent", Assert.Single(errors));
    }

    private (int Code, string[] Errors, string Output) Run(
        string component, string options, string audioDriver = "dummy", string videoDriver = "offscreen", string name = "A")
    {
        // With two dollar signs only double braces are filled in, and single ones stay as JSON.
        // The name goes in as it is, so a caller can pass JSON escapes, and an empty component
        // leaves an empty array.
        var scene = $$"""{ "objects": [{ "id": "A", "name": "{{name}}", "components": [{{component}}] }] }""";
        File.WriteAllText(Path.Join(folder, "scenes/Start.scene.json"), scene);
        var program = Path.Join(AppContext.BaseDirectory, "Corvane.Game.dll");
        // A usual option is dropped when the caller's options contain its name: "--frames abc"
        // leaves "--content . --data data --frames abc". Two frames are the default, so that a run
        // ends by itself.
        var usual = string.Concat(
            new[] { "--content . ", "--data data ", "--frames 2 " }.Where(option => !options.Contains(option.Split(' ')[0])));
        return Start($"\"{program}\" {usual}{options}", videoDriver, audioDriver);
    }

    private (int Code, string[] Errors, string Output) Start(string arguments, string videoDriver, string audioDriver)
    {
        // The two variables choose SDL's drivers for the child process alone, so a test can take
        // away the display or the sound without touching its own process.
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = audioDriver },
        })!;
        // Output is read in the background while errors are read to their end. Reading one after
        // the other could hang, with the program waiting on a full pipe that nobody empties.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The exit code can be read only once the process has ended, and waiting after the reads
        // means that no full pipe can hold it up.
        process.WaitForExit();
        return (process.ExitCode, errors, output.Result);
    }
}
