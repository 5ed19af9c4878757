/*
 * Checks what Prefs stores, how it reads it back after a restart, and that a save is never left
 * half done. Values go in through Prefs and come out through it again, while some tests look
 * underneath, at the JSON file or at PreferenceStore, to see or plant the encrypted entries.
 * Encryption is the default, and an encrypted and a plain entry of the same name live side by
 * side. Two tests start other processes: one is killed while it saves, the other only supplies the
 * id of a process that has ended.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Corvane.Utils;

namespace Corvane.Tests;

public sealed class PrefsTests : KnownKeysTest
{
    // "Stars" and "1|2|3" through openssl enc -aes-256-ecb
    private const string StarsKey = "KEY-LjydIc4fFRlGyU5mBN2v0g==";
    private const string StarsValue = "VALUE-aR8KIVZtKShFl9if1EksBg==";

    public static TheoryData<string> Kinds => [.. Samples.Keys];

    /// <summary>
    /// Each kind has two different values: the first is stored and the second serves as the
    /// default, so a read that wrongly fell back would be noticed. The names become part of the
    /// Prefs method names, and each access builds new arrays.
    /// </summary>
    private static Dictionary<string, Array> Samples => new()
    {
        ["Bool"] = new[] { true, false },
        ["Int"] = new[] { -5, 6 },
        ["Long"] = new[] { long.MinValue, 1 },
        ["Float"] = new[] { 1.5f, -2e-9f },
        ["Double"] = new[] { 0.123456789012, 3 },
        ["String"] = new[] { "a<b", "é>" },
        ["Color"] = new Color[] { new(1, 0.5f, 0, 0.25f), Color.Blue },
        ["Vector2"] = new Vector2[] { new(1.5f, 2), new(3, 4) },
        ["Vector3"] = new Vector3[] { new(1.5f, 2, 3), new(4, 5, 6) },
        ["Rect"] = new Rect[] { new(1, 2, 3, 4), new(5, 6, 7, 8) },
        ["Bounds"] = new Bounds[] { new(new(1, 2, 3), new(4, 5, 6)), default },
        ["DateTime"] = new DateTime[] { new(2024, 2, 29, 1, 2, 3, 4), new(1999, 1, 1) },
        ["TimeSpan"] = new TimeSpan[] { new(1, 2, 3, 4, 500), TimeSpan.FromSeconds(-1) },
    };

    [Fact]
    public void The_file_holds_the_cipher_texts_of_openssl_and_a_plain_entry_is_another_entry()
    {
        // The default separator makes this "1|2|3", the text behind StarsValue.
        Prefs.SetIntArray("Stars", [1, 2, 3]);
        Assert.False(Prefs.HasKey("Stars", encrypt: false));
        Prefs.SetInt("Stars", 5, encrypt: false);
        Prefs.Save();

        var file = File.ReadAllText(Path.Join(Stage.DataFolder, PreferenceStore.FileName));
        // The key is encrypted along with the value, which is why the plain "Stars" is a separate
        // entry.
        Assert.Equal(new() { [StarsKey] = StarsValue, ["Stars"] = "5" }, JsonSerializer.Deserialize<Dictionary<string, string>>(file));

        // Without the encrypt argument only the encrypted entry goes, so the plain 5 is still
        // there afterwards.
        Prefs.DeleteKey("Stars");
        Assert.Equal((false, -1, 5), (Prefs.HasKey("Stars"), Prefs.GetInt("Stars", -1), Prefs.GetInt("Stars", -1, encrypt: false)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_outlives_a_restart_alone_and_in_arrays_and_lists_with_a_long_separator(string kind)
    {
        // Read once and kept, because Samples creates new arrays on every access and Assert.Same
        // below needs the same instance.
        var items = Samples[kind];
        LooseList list = [.. items];
        foreach (var encrypt in new[] { true, false })
        {
            Call($"Set{kind}", "one", list[0], encrypt);
            Call($"Set{kind}Array", "array", items, "<>", encrypt);
            // Lists of all kinds are written by this one method and read back by a getter for each
            // kind.
            Prefs.SetLooseList("list", list, "<>", encrypt);
            Stage.Restart();

            Assert.Equal(list[0], Call($"Get{kind}", "one", list[1], encrypt));
            Assert.Equal(items, Call($"Get{kind}Array", "array", null, "<>", encrypt));
            Assert.Equal(list, Call($"Get{kind}List", "list", null, "<>", encrypt));

            // With the entries gone, a getter returns its default; for arrays and lists that is
            // the very object passed in, not a copy.
            Prefs.DeleteAll();
            Assert.Equal(list[0], Call($"Get{kind}", "one", list[0], encrypt));
            Assert.Same(items, Call($"Get{kind}Array", "array", items, "<>", encrypt));
            Assert.Same(list, Call($"Get{kind}List", "list", list, "<>", encrypt));
        }

        // Reflection does not fill in optional parameters, so callers pass every argument. Looking
        // up by name alone also means that each of these Prefs methods may have only one public
        // overload.
        static object? Call(string name, params object?[] args) => typeof(Prefs).GetMethod(name)!.Invoke(null, args);
    }

    [Fact]
    public void The_generic_forms_give_the_default_for_a_missing_key_and_name_a_type_they_cannot_hold()
    {
        Assert.Equal((7, "none"), (Prefs.Get("missing", 7), Prefs.Get("missing", "none")));

        Prefs.Set("place", new Vector2(0.5f, 2));
        Prefs.SetEnum("day", DayOfWeek.Friday);
        Assert.Equal(new(0.5f, 2), Prefs.Get<Vector2>("place"));
        Assert.Equal(("Friday", DayOfWeek.Friday), (Prefs.GetString("day"), Prefs.GetEnum<DayOfWeek>("day")));
        // The enum is stored by name, and "Friday" is no number, so the default comes back instead
        // of an error.
        Assert.Equal(7, Prefs.GetInt("day", 7));

        Assert.Contains("Guid", Assert.Throws<NotSupportedException>(() => Prefs.Set("id", Guid.Empty)).Message);
        // The type is checked even though the key is missing; an unsupported type does not quietly
        // give its default.
        Assert.Contains("Guid", Assert.Throws<NotSupportedException>(() => Prefs.Get<Guid>("missing")).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_null_text_is_stored_as_empty_and_an_empty_key_stores_nothing(bool encrypt)
    {
        // Null is stored as an empty text rather than removing the entry, so reading it back gives
        // "" and not "default".
        Prefs.SetString("name", null, encrypt);
        Prefs.SetString("", "lost", encrypt);
        Prefs.SetString(null, "lost", encrypt);

        Assert.Equal(("", "default"), (Prefs.GetString("name", "default", encrypt), Prefs.GetString("", "default", encrypt)));
        Assert.False(Prefs.HasKey("", encrypt));
    }

    /// <summary>
    /// Three ways to be unreadable: too short for the prefix, not base64 after it, and valid base64
    /// for one 16-byte block that does not decipher.
    /// </summary>
    [Theory]
    [InlineData("VAL")]
    [InlineData("VALUE-not base64")]
    [InlineData("VALUE-AAAAAAAAAAAAAAAAAAAAAA==")]
    public void An_entry_that_does_not_decipher_is_an_error_and_stays(string stored)
    {
        // Writing to the store under the encrypted key goes around the encryption, so Prefs finds
        // the damaged text when it looks up "Stars".
        PreferenceStore.SetString(StarsKey, stored);

        Assert.ThrowsAny<Exception>(() => Prefs.GetInt("Stars"));
        Assert.Equal(stored, PreferenceStore.GetString(StarsKey));
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_or_the_new_preferences_whole()
    {
        var puppet = Path.Join(AppContext.BaseDirectory, "Corvane.Puppet.dll");
        string[] arguments = [puppet, "save", Application.Content.Folder, Stage.DataFolder];
        var cutMidWrite = 0;
        for (var kill = 0; kill < 20; kill++)
        {
            using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Waits for the first reported round, so at least one save is complete before the
            // kill.
            var rounds = saver.StandardOutput.ReadLine() + "\n";
            // Waiting from 0 to 19 milliseconds moves the kill to different points of the saving.
            Thread.Sleep(kill);
            saver.Kill();
            saver.WaitForExit();
            rounds += saver.StandardOutput.ReadToEnd();
            var lastSaved = int.Parse(rounds.TrimEnd().Split('\n')[^1], CultureInfo.InvariantCulture);
            // A temporary file left behind shows that this kill struck during a write.
            cutMidWrite += Directory.GetFiles(Stage.DataFolder, "*.corvane-tmp").Length;

            Stage.Restart();
            // The process may die after a save but before reporting it, so the stored round can be
            // one ahead of the last line read.
            Assert.InRange(Prefs.GetInt("first"), lastSaved, lastSaved + 1);
            // Equal first and last values, with a million characters of ballast, show that the
            // file comes from one save and not from a mixture of two.
            Assert.Equal(Prefs.GetInt("first"), Prefs.GetInt("last"));
            Assert.Equal(1_000_000, Prefs.GetString("ballast", "").Length);
            Assert.Empty(Stage.TakeLog(LogLevel.Warning));
        }

        // Kills that only ever fell between two saves would show nothing.
        Assert.NotEqual(0, cutMidWrite);
    }

    [Fact]
    public void A_save_clears_away_what_killed_saves_left_and_nothing_else()
    {
        // This process has ended, so its id can stand for a save that was killed.
        using var ended = Process.Start(new ProcessStartInfo("dotnet", "--list-runtimes") { RedirectStandardOutput = true })!;
        ended.WaitForExit();
        // These must survive: a file with another ending, the temporary file of another document,
        // and the preferences themselves. They are listed in sorted order because the final
        // comparison is by position.
        string[] kept = [$"other.{ended.Id}.tmp", $"picture.png.{Environment.ProcessId}.corvane-tmp", PreferenceStore.FileName];
        Directory.CreateDirectory(Stage.DataFolder);
        foreach (var name in kept.Append($"{PreferenceStore.FileName}.{ended.Id}.corvane-tmp"))
            File.WriteAllText(Path.Join(Stage.DataFolder, name), "{}");

        Prefs.SetInt("stars", 1);
        Prefs.Save();

        Assert.Equal(kept, Directory.GetFiles(Stage.DataFolder).Select(Path.GetFileName).Order());
    }
}
