using System.Diagnostics;

namespace Corvane.Game.Tests;

/// <summary>Runs the real program, on the video driver that needs no display.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("corvane-").FullName;

    public ProgramTests()
    {
        Directory.CreateDirectory(Path.Join(folder, "scenes"));
        File.WriteAllText(Path.Join(folder, "settings.json"), """{ "scenes": ["Start"] }""");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
    [InlineData("", "--size big", "--size")]
    [InlineData("", "--colour", "--colour")]
    [InlineData("", "--log-events some", "--log-events takes nothing or \"all\", not \"some\"")]
    public void What_keeps_the_game_from_starting_is_one_line_and_exit_code_2(string component, string options, string expected)
    {
        var (code, errors, _) = Run(component, options);

        Assert.Equal(2, code);
        Assert.Contains(expected, Assert.Single(errors));
    }

    [Theory]
    [InlineData("""{ "scenes": """, "offscreen", "settings.json: line 1")]
    [InlineData(" \n", "offscreen", "error: settings.json: the file is empty")]
    [InlineData(
        """{ "scenes": ["Start"], "services": { "AES_SALT_KEY": "abcde" } }""", "offscreen",
        "error: settings.json: services.AES_SALT_KEY: expected 16 bytes in UTF-8, such as 16 letters or digits, not 5")]
    [InlineData(null, "missing", "there is no display to open a window on")]
    public void Broken_settings_or_no_display_is_one_line_and_exit_code_2(string? settings, string videoDriver, string expected)
    {
        if (settings is not null)
            File.WriteAllText(Path.Join(folder, "settings.json"), settings);

        var (code, errors, _) = Run("", "", videoDriver: videoDriver);

        Assert.Equal(2, code);
        Assert.Contains(expected, Assert.Single(errors));
    }

    [Fact]
    public void A_counted_run_saves_its_last_frame_and_says_whether_an_error_was_logged()
    {
        const string RedCamera = """{ "$type": "Camera", "backgroundColor": "#FF0000" }""";

        var (code, errors, _) = Run(RedCamera, "--size 64x32 --screenshot shot.png");
        Assert.True(code == 0, string.Join('\n', errors));
        var shot = Picture.Decode(File.ReadAllBytes(Path.Join(folder, "shot.png")))!;
        Assert.Equal((64, 32, new Color32(255, 0, 0)), (shot.Width, shot.Height, shot[63, 31]));

        Assert.Equal(1, Run(RedCamera, "--screenshot nowhere/shot.png").Code);
    }

    [Fact]
    public void Logged_events_leave_out_those_raised_each_frame_unless_all_are_asked_for()
    {
        const string Spinner = """
            { "$type": "KoTouch2D" },
            { "$type": "TweenPlayer", "property": "Rotation", "endValue": [0, 0, 90],
              "onStart": [{ "target": "#A:TweenAnimationCallback", "method": "OnStart" }],
              "onUpdate": [{ "target": "#A:TweenAnimationCallback", "method": "OnUpdate" }] },
            { "$type": "TweenAnimationCallback" }
            """;
        var (code, errors, output) = Run(Spinner, "--log-events");
        Assert.True(code == 0, string.Join('\n', errors));
        Assert.Equal(["event A OnTweenStart"], Lines(output));

        // Two frames, each with no touch and with the tween running.
        var all = Lines(Run(Spinner, "--log-events all").Output).Order(StringComparer.Ordinal);
        Assert.Equal(["event A OnIdle", "event A OnIdle", "event A OnTweenStart", "event A OnTweenUpdate", "event A OnTweenUpdate"], all);

        static string[] Lines(string output) => output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void Help_names_the_build_scenes_of_the_content_folder_it_is_given()
    {
        File.WriteAllText(Path.Join(folder, "settings.json"), """{ "scenes": ["Start", "Finish"] }""");

        var (code, _, output) = Run("", "--help");

        Assert.Equal(0, code);
        Assert.Contains("Start in this build scene; the build scenes are Start, Finish.", output);
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_after_one_warning()
    {
        var (code, errors, _) = Run("", "", audioDriver: "missing");

        Assert.Equal(0, code);
        Assert.StartsWith("warning: The game is silent", Assert.Single(errors));
    }

    private (int Code, string[] Errors, string Output) Run(
        string component, string options, string audioDriver = "dummy", string videoDriver = "offscreen")
    {
        var scene = $$"""{ "objects": [{ "name": "A", "components": [{{component}}] }] }""";
        File.WriteAllText(Path.Join(folder, "scenes/Start.scene.json"), scene);
        var program = Path.Join(AppContext.BaseDirectory, "Corvane.Game.dll");
        var usual = string.Concat(new[] { "--content . ", "--frames 2 " }.Where(option => !options.Contains(option.Split(' ')[0])));
        using var process = Process.Start(new ProcessStartInfo("dotnet", $"\"{program}\" --data data {usual}{options}")
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = audioDriver },
        })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return (process.ExitCode, errors, output.Result);
    }
}
