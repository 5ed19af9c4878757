using System.Diagnostics;
using System.Text.Json;
using Corvane.Utils;

namespace Corvane.Game.Tests;

/// <summary>Saved values that were spoilt on disk, one by one: each costs its own setting and no more.</summary>
public sealed class SavesTests : GameTest
{
    private static readonly (string Digit, string Shape) First = (LevelsOf("digits")[0], LevelsOf("shapes")[0]);

    private readonly string program = Directory.CreateTempSubdirectory("corvane-").FullName;

    private string SavedFile => Path.Join(Stage.DataFolder, PreferenceStore.FileName);

    public override void Dispose()
    {
        Directory.Delete(program, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void The_real_program_plays_on_after_one_warning_for_each_damaged_value_and_leaves_them_be()
    {
        Prefs.SetInt("pack", 1);
        Prefs.SetInt("level", 3);
        Prefs.SetBool("muteMusic", true);
        Stage.Restart();
        Spoil("pack", text => text[..8] + "#" + text[9..]);
        Spoil("level", text => text[..8] + (text[8] == 'A' ? 'B' : 'A') + text[9..]);
        Spoil("muteMusic", _ => "VALUE");
        var data = Path.Join(program, "data");
        Directory.CreateDirectory(data);
        var damaged = File.ReadAllBytes(SavedFile);
        File.WriteAllBytes(Path.Join(data, PreferenceStore.FileName), damaged);

        var levelsShown = Enumerable.Range(1, 10).Select(tile => $"event Screen/Shelf/Levels/Content/{tile} AssetLoaded");
        (string Scene, string[] Damaged, string[] Shown)[] runs =
        [
            ("Menu", ["pack", "muteMusic"], [.. levelsShown]),
            ("Level", ["pack", "level", "muteMusic"], ["event Level LevelLoaded"]),
        ];
        foreach (var (scene, spoilt, shown) in runs)
        {
            var (code, output, errors) = Run($"--scene {scene}");

            Assert.True(code == 0, string.Join('\n', errors));
            Assert.Equal(spoilt.Order().Select(key => $"warning: Saved \"{key}\" is damaged; using its default"), errors.Order());
            Assert.Subset(output.ToHashSet(), shown.ToHashSet());
            if (scene == "Menu")
                Assert.Equal(2, output.Count(line => line == "event Screen/Packs FillItem"));
            else
                Assert.Contains($"info: Loaded asset level of address levels/{First.Digit}.", output);
        }

        Assert.Equal(damaged, File.ReadAllBytes(Path.Join(data, PreferenceStore.FileName)));
    }

    [Fact]
    public void A_damaged_pack_is_the_first_until_a_tap_saves_another()
    {
        Prefs.SetInt("pack", 1);
        Stage.Restart();
        Spoil("pack", text => text[..8] + "#" + text[9..]);

        Launch();
        Assert.Equal(First.Digit, IconOf(Tiles[0]));
        Stage.Run(1);
        Assert.Equal(["Saved \"pack\" is damaged; using its default"], Stage.TakeLog(LogLevel.Warning));

        ChooseShapes();
        Stage.Restart();
        Launch();

        Assert.Equal((1, First.Shape), (Prefs.GetInt("pack"), IconOf(Tiles[0])));
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));
    }

    /// <summary>Changes the stored text of one enciphered value in the file, as a bad disk or a careless hand would.</summary>
    private void Spoil(string key, Func<string, string> damage)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(SavedFile))!;
        var stored = Prefs.KEY_PREFIX + Crypto.EncryptString(key);
        entries[stored] = damage(entries[stored]);
        File.WriteAllBytes(SavedFile, JsonSerializer.SerializeToUtf8Bytes(entries));
    }

    private (int Code, string[] Output, string[] Errors) Run(string options)
    {
        var game = Path.Join(AppContext.BaseDirectory, "Corvane.Game.dll");
        var arguments = $"\"{game}\" --content \"{Stage.GameContent}\" --data data --frames 120 --log-events {options}";
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = program,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
