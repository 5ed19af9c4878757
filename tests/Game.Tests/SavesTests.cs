using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Utils;

namespace Corvane.Game.Tests;

/// <summary>Saved values that were spoilt on disk, one by one: each costs its own setting and no more.</summary>
public sealed class SavesTests : GameTest
{
    private static readonly (string Digit, string Shape) First = (LevelsOf("digits")[0], LevelsOf("shapes")[0]);

    private readonly string program = Directory.CreateTempSubdirectory("corvane-").FullName;

    private string SavedFile => Path.Join(Stage.DataFolder, PreferenceStore.FileName);

    private static Transform[] Covers => SceneObject.Find("Screen/Packs/Content")!.Transform.Children.ToArray();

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

    /// <summary>
    /// What a content update leaves behind when it drops a pack or shortens one: a saved place that the content no longer has. It
    /// reads as the nearest place that the content has, with nothing logged. That place counts from the end where it is negative,
    /// and is looked up in the content, which a new row in the table lengthens.
    /// </summary>
    [Theory]
    [InlineData("Menu", 99, 0, -1, 0)]
    [InlineData("Menu", -1, 0, 0, 0)]
    [InlineData("Menu", int.MaxValue, 0, -1, 0)]
    [InlineData("Level", 1, -5, 1, 0)]
    [InlineData("Level", -1, 99, 0, -1)]
    [InlineData("Level", int.MaxValue, int.MinValue, -1, 0)]
    public void The_real_program_plays_a_saved_place_that_the_content_lost_as_the_nearest_one_it_has(
        string scene, int pack, int level, int nearestPack, int nearestLevel)
    {
        var lists = JsonNode.Parse(File.ReadAllText(Path.Join(Stage.GameContent, "packs.asset.json")))!["objects"]!.AsArray()
            .Select(item => item!["targetAddress"]!.GetValue<string>()).ToArray();
        var list = lists[nearestPack < 0 ? ^-nearestPack : nearestPack];
        var levels = LevelsOf(list.Split('/')[1]);
        var loaded = scene == "Menu" ? list : $"levels/{levels[nearestLevel < 0 ? ^-nearestLevel : nearestLevel]}";
        Prefs.SetInt("pack", pack);
        Prefs.SetInt("level", level);
        Stage.Restart();
        var data = Path.Join(program, "data");
        Directory.CreateDirectory(data);
        File.Copy(SavedFile, Path.Join(data, PreferenceStore.FileName));

        var (code, output, errors) = Run($"--scene {scene}");

        Assert.True(code == 0, string.Join('\n', errors));
        Assert.Empty(errors);
        Assert.Contains(loaded, output.Where(line => line.StartsWith("info: Loaded asset ", StringComparison.Ordinal))
            .Select(line => line.Split(" of address ")[^1].TrimEnd('.')));
        Assert.Contains(scene == "Menu" ? "event Screen/Shelf/Levels/Content/1 AssetLoaded" : "event Level LevelLoaded", output);
    }

    /// <summary>
    /// A content update may also leave a pack with no levels, or its list an asset of another kind: the level card leads back to
    /// the menu, which plays on.
    /// </summary>
    [Theory]
    [InlineData("digits", 0, 0, "Addresses")]
    [InlineData("shapes", 1, 3, "Addresses")]
    [InlineData("shapes", 1, 3, "Strings")]
    public void A_pack_that_the_content_left_without_levels_leads_from_the_level_card_back_to_the_menu(
        string emptied, int pack, int level, string kind)
    {
        Stage.WriteContent($"levels/{emptied}.asset.json", $$"""{ "$type": "{{kind}}", "objects": [] }""");
        if (pack > 0)
            (Saves.Pack, Saves.Level) = (pack, level);

        Scenes.LoadNow("Level");
        Stage.RunUntil(() => Scenes.Active.Name == "Menu" && Covers.All(cover => cover.ChildCount > 0));
        Stage.Run(1);

        // The menu, on the same pack, says so of a list of another kind too.
        string[] warned = kind == "Addresses" ? [$"The pack {emptied} has no levels"]
            : [.. Enumerable.Repeat($"levels/{emptied}: a pack's list must be Addresses, not {kind}", 2)];
        Assert.Equal(warned, Stage.TakeLog(LogLevel.Warning));
        Assert.Empty(Tiles);
        Stage.Finger.Click(Covers[1 - pack]);
        Await("Menu");
        Go(Tiles[^1], "Level");
        Assert.Equal(LevelsOf(emptied == "digits" ? "shapes" : "digits")[^1], Figure, ignoreCase: true);

        Go("Screen/Menu", "Menu");
        Stage.Finger.Click(Covers[pack]);
        Stage.RunUntil(() => Tiles.Length == 0);
        Stage.Run(1);

        // An empty list is a pack still, to be kept as chosen; a list of another kind is not.
        Assert.Equal(kind == "Addresses" ? pack : 1 - pack, Saves.Pack);
        Assert.Equal(warned[1..], Stage.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void The_real_program_keeps_every_saved_text_of_a_file_that_holds_other_values_and_keeps_the_file_aside()
    {
        Prefs.SetInt("pack", 1);
        Saves.MarkFinished("levels/circle");
        Stage.Restart();
        var deep = new string('[', 10_000) + new string(']', 10_000);
        var text = File.ReadAllText(SavedFile).TrimEnd().TrimEnd('}') + $$""", "volume": 0.5, "hints": null, "board": {{deep}} }""";
        byte[] edited = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(text)];

        PlaysTheShapesOn(edited, "The preferences lose 3 of their entries, whose values are not texts.");
    }

    /// <summary>A file that a killed write or a careless hand left cut at its end, or with a stray byte after it.</summary>
    [Theory]
    [InlineData("a stray byte")]
    [InlineData("no closing brace")]
    public void The_real_program_keeps_the_settings_read_whole_before_a_damaged_end_and_keeps_the_file_aside(string damage)
    {
        var level = LevelsOf("shapes")[2];
        (Saves.Pack, Saves.Level) = (1, 2);
        Saves.MarkFinished($"levels/{First.Shape}");
        Stage.Restart();
        var sound = File.ReadAllBytes(SavedFile);
        byte[] damaged = damage == "a stray byte" ? [.. sound, (byte)'x'] : sound[..Array.LastIndexOf(sound, (byte)'}')];
        var stored = PlaysTheShapesOn(damaged, "The preferences are damaged after 3 entries, and lose what follows.");
        var data = Path.GetDirectoryName(stored)!;

        // The file was written whole again, and the next start reads it without a word.
        var (code, output, errors) = Run("--scene Level");

        Assert.True(code == 0, string.Join('\n', errors));
        Assert.Empty(errors);
        Assert.Contains($"info: Loaded asset level of address levels/{level}.", output);
        Assert.Equal([stored, stored + ".damaged-1"], Directory.GetFiles(data).Order());
    }

    /// <summary>
    /// Starts the real program on its menu with these bytes as its preferences, which chose the shapes and finished the first of
    /// them, and checks that it plays them on after this one warning and keeps the file aside; gives the preferences' file.
    /// </summary>
    private string PlaysTheShapesOn(byte[] preferences, string warning)
    {
        var data = Path.Join(program, "data");
        Directory.CreateDirectory(data);
        var stored = Path.Join(data, PreferenceStore.FileName);
        File.WriteAllBytes(stored, preferences);

        var (code, output, errors) = Run("--scene Menu");

        Assert.True(code == 0, string.Join('\n', errors));
        Assert.Equal([$"warning: {warning} The old file is kept as {stored}.damaged-1"], errors);
        Assert.Contains("info: Loaded asset shapes of address levels/shapes.", output);
        Assert.Contains("event Screen/Shelf/Levels/Content/1 Finished", output);
        Assert.Equal(preferences, File.ReadAllBytes(stored + ".damaged-1"));
        return stored;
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
        var arguments = $"\"{game}\" --content \"{Stage.GameContent}\" --data data --frames 300 --log-events {options}";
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
