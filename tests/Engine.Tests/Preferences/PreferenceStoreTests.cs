using System.Diagnostics;
using System.Text;

namespace Corvane.Engine.Tests;

public sealed class PreferenceStoreTests : StageTest
{
    private string StoreFile => Path.Join(Stage.DataFolder, PreferenceStore.FileName);

    private static int Entries => new[] { "pack", "finished é", "n", "z", "a", "o", "t", "f", "u" }.Count(PreferenceStore.HasKey);

    [Fact]
    public void Changes_reach_the_disk_on_saving_on_losing_focus_and_on_exit()
    {
        PreferenceStore.SetString("name", "saved");
        Stage.Step();
        Assert.False(File.Exists(StoreFile));
        PreferenceStore.Save();
        Assert.Contains("saved", File.ReadAllText(StoreFile));

        PreferenceStore.SetString("name", "blurred");
        Input.Push(new(InputEvent.Kinds.FocusLost));
        Stage.Step();
        Assert.Contains("blurred", File.ReadAllText(StoreFile));

        PreferenceStore.DeleteKey("name");
        Stage.Add<Probe>().On("OnDestroy", () => PreferenceStore.SetInt("runs \"é\"\n", -3));
        Stage.Restart();
        Assert.False(PreferenceStore.HasKey("name"));
        Assert.Equal(-3, PreferenceStore.GetInt("runs \"é\"\n"));

        PreferenceStore.DeleteAll();
        Stage.Restart();
        Assert.Equal(7, PreferenceStore.GetInt("runs \"é\"\n", 7));
    }

    [Fact]
    public void Each_damaged_file_is_reported_and_kept_under_a_name_of_its_own()
    {
        // The last is one that was kept already, and it is not kept twice.
        string[] damaged = ["{ \"stars\": \"1", "", "null", "[]", "\"stars\"", "\uFEFF5", "null"];
        Directory.CreateDirectory(Stage.DataFolder);
        foreach (var text in damaged)
        {
            File.WriteAllText(StoreFile, text);
            Assert.False(PreferenceStore.HasKey("stars"));
            PreferenceStore.SetInt("stars", 2);
            Stage.Restart();
            Assert.Contains("damaged", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
        }

        Assert.Equal(damaged[..^1], Directory.GetFiles(Stage.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
        Assert.False(File.Exists(StoreFile + ".damaged-7"));
        Assert.Equal(2, PreferenceStore.GetInt("stars"));
    }

    [Fact]
    public void Values_that_are_not_texts_cost_only_themselves_and_the_old_file_is_kept_aside()
    {
        byte[] mark = [0xEF, 0xBB, 0xBF];
        const string Texts = """{ "pack": "1", "finished \u00e9": "true" """;
        (byte[] File, int Dropped)[] files =
        [
            ([.. mark, .. Encoding.UTF8.GetBytes(Texts + "}")], 0),
            ([.. Encoding.UTF8.GetBytes(Texts + """, "n": 1, "z": null, "a": ["1"], "o": { "pack": "2" }, "t": true, "f": false"""),
                .. ", \"u\": \""u8, 0xFF, .. "\" }"u8], 7),
            ([.. mark, .. Encoding.UTF8.GetBytes(Texts + """, "t": true }""")], 1),
            (Encoding.UTF8.GetBytes($$"""{ "a": {{Deep(65, "[", "]")}}, {{Texts[1..]}}, "o": {{Deep(70, "{\"o\": ", "}")}}, """ +
                $$""" "m": {{Deep(10_000, "[{\"m\": ", "}]")}}, "b": {{Deep(100_000, "[", "]")}} }"""), 4),
        ];
        Directory.CreateDirectory(Stage.DataFolder);
        foreach (var (bytes, dropped) in files)
        {
            File.WriteAllBytes(StoreFile, bytes);
            foreach (var start in new[] { "first", "next" })
            {
                Assert.Equal((1, "true", 2), (PreferenceStore.GetInt("pack"), PreferenceStore.GetString("finished é"), Entries));
                var aside = Directory.GetFiles(Stage.DataFolder, "*.damaged-*");
                if (dropped == 0 || start == "next")
                {
                    Assert.Empty(Stage.TakeLog(LogLevel.Warning));
                }
                else
                {
                    Assert.Equal(
                        $"The preferences lose {dropped} of their entries, whose values are not texts. The old file is kept as {aside[^1]}",
                        Assert.Single(Stage.TakeLog(LogLevel.Warning)));
                    Assert.Equal(bytes, File.ReadAllBytes(aside[^1]));
                }

                Stage.Restart();
            }
        }

        Assert.Equal(3, Directory.GetFiles(Stage.DataFolder, "*.damaged-*").Length);
    }

    /// <summary>A file cut short or followed by stray bytes keeps the entries read whole before the damage.</summary>
    [Theory]
    [InlineData("}x", 2, "")]
    [InlineData("", 2, "")]
    [InlineData(" ", 2, "")]
    [InlineData("}\0\0\0\0", 2, "")]
    [InlineData("} {}", 2, "")]
    [InlineData(",}", 2, "")]
    [InlineData(", \"o\": { \"pack\": \"2\"", 2, "")]
    [InlineData(", \"n\": 1, \"z\": \"3", 3, " and 1 of their entries, whose values are not texts")]
    public void Damage_after_whole_entries_costs_only_what_follows_and_the_old_file_is_kept_aside(string tail, int read, string notTexts)
    {
        var bytes = Encoding.UTF8.GetBytes("""{ "pack": "1", "finished \u00e9": "true" """ + tail);
        Directory.CreateDirectory(Stage.DataFolder);
        File.WriteAllBytes(StoreFile, bytes);

        Assert.Equal((1, "true", 2), (PreferenceStore.GetInt("pack"), PreferenceStore.GetString("finished é"), Entries));
        Assert.Equal(
            $"The preferences are damaged after {read} entries, and lose what follows{notTexts}. " +
            $"The old file is kept as {StoreFile}.damaged-1",
            Assert.Single(Stage.TakeLog(LogLevel.Warning)));
        Assert.Equal(bytes, File.ReadAllBytes(StoreFile + ".damaged-1"));
        Stage.Restart();

        Assert.Equal((1, "true", 2), (PreferenceStore.GetInt("pack"), PreferenceStore.GetString("finished é"), Entries));
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));
        Assert.Equal([StoreFile, StoreFile + ".damaged-1"], Directory.GetFiles(Stage.DataFolder).Order());
    }

    [Fact]
    public void A_file_whose_copy_does_not_fit_on_the_disk_is_not_written_over()
    {
        var bytes = """{ "pack": "1", "muted": true }"""u8.ToArray();
        Directory.CreateDirectory(Stage.DataFolder);
        Run("mount", "-t", "tmpfs", "-o", "size=4k", "tmpfs", Stage.DataFolder);
        try
        {
            File.WriteAllBytes(StoreFile, bytes);
            FillUp(Path.Join(Stage.DataFolder, "filler"));

            Assert.Equal((1, false), (PreferenceStore.GetInt("pack"), PreferenceStore.HasKey("muted")));
            Assert.StartsWith("The preferences lose 1 of their entries", Assert.Single(Stage.TakeLog(LogLevel.Error)));
            PreferenceStore.SetInt("pack", 2);
            Stage.Restart();

            Assert.Equal(bytes, File.ReadAllBytes(StoreFile));
            Assert.Equal([Path.Join(Stage.DataFolder, "filler"), StoreFile], Directory.GetFiles(Stage.DataFolder).Order());
        }
        finally
        {
            Run("umount", Stage.DataFolder);
        }
    }

    /// <summary>
    /// A file on a mount of its own cannot be replaced, and one whose rewrite was killed is still the old one. Either is read as
    /// often as the game starts, and each time it costs the same values, but it is kept aside only once.
    /// </summary>
    [Fact]
    public void A_file_that_is_not_replaced_is_kept_aside_once_however_often_it_is_read()
    {
        var bytes = """{ "pack": "1", "muted": true }"""u8.ToArray();
        var kept = $"The preferences lose 1 of their entries, whose values are not texts. The old file is kept as {StoreFile}.damaged-";
        var stuck = Path.Join(Stage.DataFolder, "..", "stuck.json");
        Directory.CreateDirectory(Stage.DataFolder);
        File.WriteAllBytes(stuck, bytes);
        File.WriteAllBytes(StoreFile, []);
        Run("mount", "--bind", "-o", "ro", stuck, StoreFile);
        try
        {
            for (var start = 0; start < 5; start++)
            {
                Assert.Equal((1, false), (PreferenceStore.GetInt("pack"), PreferenceStore.HasKey("muted")));
                Assert.Equal(kept + "1", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
                Assert.StartsWith("Cannot save the preferences", Assert.Single(Stage.TakeLog(LogLevel.Error)));
                Stage.Restart();
            }
        }
        finally
        {
            Run("umount", StoreFile);
        }

        // As a start that was killed after keeping the copy leaves it; then one of the same size with other bytes; then the first.
        var other = """{ "pack": "1", "muted": null }"""u8.ToArray();
        foreach (var (file, copy) in new[] { (bytes, 1), (other, 2), (bytes, 1) })
        {
            File.WriteAllBytes(StoreFile, file);
            Assert.Equal((1, false), (PreferenceStore.GetInt("pack"), PreferenceStore.HasKey("muted")));
            Assert.Equal(kept + copy, Assert.Single(Stage.TakeLog(LogLevel.Warning)));
            Assert.DoesNotContain("muted", File.ReadAllText(StoreFile));
            Stage.Restart();
        }

        Assert.Equal([StoreFile, StoreFile + ".damaged-1", StoreFile + ".damaged-2"], Directory.GetFiles(Stage.DataFolder).Order());
        Assert.Equal(bytes, File.ReadAllBytes(StoreFile + ".damaged-1"));
        Assert.Equal(other, File.ReadAllBytes(StoreFile + ".damaged-2"));
    }

    [Fact]
    public void A_file_that_could_not_be_opened_is_not_written_over()
    {
        PreferenceStore.SetInt("stars", 9);
        Stage.Restart();
        using (File.Open(StoreFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            PreferenceStore.SetInt("stars", 0);
        Stage.Restart();

        Assert.StartsWith("Cannot read the preferences", Assert.Single(Stage.TakeLog(LogLevel.Error)));
        Assert.Equal(9, PreferenceStore.GetInt("stars"));
    }

    [Fact]
    public void A_failed_save_is_reported_and_tried_again()
    {
        File.WriteAllText(Stage.DataFolder, "a file where the folder should be");
        PreferenceStore.SetInt("stars", 3);
        PreferenceStore.Save();
        Assert.StartsWith("Cannot save the preferences", Assert.Single(Stage.TakeLog(LogLevel.Error)));

        File.Delete(Stage.DataFolder);
        Stage.Restart();
        Assert.Equal(3, PreferenceStore.GetInt("stars"));
    }

    /// <summary>A value nested <paramref name="depth"/> times.</summary>
    private static string Deep(int depth, string open, string close) =>
        string.Concat(Enumerable.Repeat(open, depth)) + "1" + string.Concat(Enumerable.Repeat(close, depth));

    private static void FillUp(string path)
    {
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[512]);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    // A small disk of its own needs root, as the tests have where a full disk is tried.
    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed");
    }
}
