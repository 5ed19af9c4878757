/*
 * Runs the content tool's make and pack commands on files in a temporary folder, and checks the
 * exit code, the error line and what is left on disk. Most tests start the tool as a process of
 * its own through RunTool; the test of taken addresses calls ToolCommand in this process, because
 * it hands over a changed table. Tests of a refused make take a Fingerprint once their files are
 * in place and compare it after the run. Placed turns the names in braces of an expected text into
 * rows of the shipped table.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Corvane.ContentTool;
using static Corvane.ContentTool.Stroke;

namespace Corvane.Game.Tests;

/// <summary>The content tool's mistakes of a user: each is one line and an exit code, and nothing is written.</summary>
public sealed partial class ContentToolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a folder of its
    /// own, which Dispose deletes with all that the case wrote.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("corvane-tool-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Rows that a user may add to the table, and which make must refuse.</summary>
    internal static readonly Dictionary<string, Figure> Rows = new()
    {
        ["no stroke"] = new("Empty", Palette.Sky, Palette.Leaf),
        ["a start alone"] = new("Dot", Palette.Sky, Palette.Leaf, From(0, 0)),
        ["a line to its start"] = new("Still", Palette.Sky, Palette.Leaf, From(0, 0).Line(0, 0)),
        ["pieces that stay within a tenth"] = new("Still", Palette.Sky, Palette.Leaf,
            From(10, -20).Line(10, -20).Curve(10.04f, -20, 10, -19.96f, 10, -20).Arc(10, -20, 360)),
        ["a second stroke that goes nowhere"] = new("Twice", Palette.Sky, Palette.Leaf,
            From(-100, 0).Line(100, 0), From(0, 50).Arc(0, 50, 90), From(0, -100).Line(0, 100)),
        ["no name"] = new("", Palette.Sky, Palette.Leaf, From(0, 0).Line(0, 100)),
        ["a blank name"] = new(" \t", Palette.Sky, Palette.Leaf, From(0, 0).Line(0, 100)),
        ["a name that leads out"] = new("../../out", Palette.Sky, Palette.Leaf, From(0, 0).Line(0, 100)),
    };

    /// <summary>
    /// Each expected text may name, in braces, the new row's place in the table or the place of a shipped level or pack, which
    /// are taken from the table so that a row added as the README says leaves the test as it is.
    /// </summary>
    [Theory]
    [InlineData("Shapes", "Square", "two levels are named \"Square\": {Square} and {new}")]
    [InlineData("Digits", "circle", "level \"circle\" ({new}) and level \"Circle\" ({Circle}) would both have the address \"levels/circle\"")]
    [InlineData(
        "Shapes", "Digits-Cover",
        "pack \"Digits\" ({Digits}) and level \"Digits-Cover\" ({new}) would both have the address \"levels/digits-cover\"")]
    public void Make_refuses_a_level_whose_name_gives_an_address_that_is_taken(string pack, string name, string expected)
    {
        var content = CopyOfContent();
        // Taken after the copy, so that the copied files count as the state that the tool must
        // leave alone.
        var before = Fingerprint();
        // The with expression makes a changed copy of the one pack, and leaves LevelTable.Packs as
        // it is for the other tests. The new level goes last, since Placed works out {new} as the
        // pack's shipped row count plus one.
        Pack[] packs =
        [
            .. LevelTable.Packs.Select(shipped => shipped.Name != pack ? shipped : shipped with
            {
                Levels = [.. shipped.Levels, new(name, Palette.Sky, Palette.Leaf, From(-100, 0).Line(100, 0))],
            }),
        ];
        var (output, error) = (new StringWriter(), new StringWriter());

        // The writers stand in for the console, so the command's text can be compared in full,
        // with its line end.
        var code = ToolCommand.Create(packs).Parse(["make", content]).Invoke(new() { Output = output, Error = error });

        Assert.Equal($"error: {Placed(expected, pack)}\n", error.ToString());
        Assert.Equal((1, ""), (code, output.ToString()));
        Assert.Equal(before, Fingerprint());
    }

    [Theory]
    [InlineData("Shapes", "no stroke", "level \"Empty\" has no stroke; From(x, y) starts one")]
    [InlineData("Shapes", "a start alone", "level \"Dot\": stroke 1 has no length, for it never leaves (0, 0)")]
    [InlineData("Digits", "a line to its start", "level \"Still\": stroke 1 has no length, for it never leaves (0, 0)")]
    [InlineData("Shapes", "pieces that stay within a tenth", "level \"Still\": stroke 1 has no length, for it never leaves (10, -20)")]
    [InlineData("Shapes", "a second stroke that goes nowhere", "level \"Twice\": stroke 2 has no length, for it never leaves (0, 50)")]
    [InlineData("Shapes", "no name", "the level in {new} has no name")]
    [InlineData("Digits", "a blank name", "the level in {new} has no name")]
    [InlineData(
        "Shapes", "a name that leads out",
        "level \"../../out\" ({new}): a name may not hold \\ or :, nor an empty step, \".\" or \"..\" between slashes")]
    public void Make_refuses_a_level_that_has_nothing_to_trace_or_no_name_and_writes_nothing(string pack, string row, string expected)
    {
        var content = CopyOfContent();
        var before = Fingerprint();

        // The tool runs in another process and cannot be handed a Figure, so only the key of the
        // row goes over, as in "Shapes/no stroke". The content path is quoted because RunTool
        // passes the arguments on as one string.
        var (code, errors, output) = RunTool($"make \"{content}\"", folder, row: $"{pack}/{row}");

        Assert.Equal($"error: {Placed(expected, pack)}", Assert.Single(errors));
        Assert.Equal((1, ""), (code, output));
        Assert.Equal(before, Fingerprint());
    }

    /// <summary>
    /// FindClash gives null when no two names share an address, so this holds the shipped table to
    /// the rule that the cases above break.
    /// </summary>
    [Fact]
    public void Every_shipped_name_has_an_address_of_its_own() => Assert.Null(LevelNames.FindClash(LevelTable.Packs));

    [Theory]
    [InlineData("", "make contnet", "error: there is no content folder \"contnet\": found no {0}/contnet/settings.json")]
    [InlineData("tools", "make", "error: there is no content folder \"content\": found no {0}/tools/content/settings.json")]
    [InlineData("", "make broken", "error: settings.json: line 1, column 13: broken JSON")]
    public void Make_into_a_folder_that_is_not_content_says_what_it_looked_for_and_writes_nothing(
        string workingFolder, string arguments, string expected)
    {
        // The sound copy lies in "content", beside the misspelt "contnet" and one level above
        // "tools", so the first two cases also show that the tool does not go looking for it.
        CopyOfContent();
        Directory.CreateDirectory(Path.Join(folder, "tools"));
        Directory.CreateDirectory(Path.Join(folder, "broken"));
        // The text breaks off after 12 characters, the last of them a space, so the error is
        // expected at column 13, just past the end.
        File.WriteAllText(Path.Join(folder, "broken", "settings.json"), """{ "scenes": """);
        var before = Fingerprint();

        // An empty workingFolder joins to the test's folder itself.
        var (code, errors, output) = RunTool(arguments, Path.Join(folder, workingFolder));

        Assert.Equal((1, ""), (code, output));
        // Only the start is compared, which leaves room for more detail after it. The {0} in an
        // expected text becomes the test's folder.
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, expected, folder), Assert.Single(errors));
        Assert.Equal(before, Fingerprint());
    }

    [Fact]
    public void Make_in_a_copy_of_the_content_writes_its_files_again_and_nothing_else()
    {
        var content = CopyOfContent();
        // GetFileSystemEntries fills its array here, before the tool runs; only the sorting waits
        // until the comparison.
        var before = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

        var (code, errors, output) = RunTool("make content", folder);

        Assert.True(code == 0, string.Join('\n', errors));
        // The path is escaped because a folder name may hold characters that mean something in a
        // pattern, such as a dot or a backslash.
        Assert.Matches($"^Wrote [0-9]+ files into {Regex.Escape(content)}.\n$", output);
        // Names alone are compared, not hashes as in the refusals, because make is meant to write
        // these files again.
        Assert.Equal(before, Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Pack_refuses_a_catalog_larger_than_a_game_downloads_and_writes_nothing()
    {
        // Each entry's address is long, so that a few thousand records fill the catalog.
        var source = Path.Join(folder, "publish");
        // 2000 addresses of 4000 characters make 8,000,000 bytes, which leaves less than 400,000
        // of the 8,388,608 for paths, punctuation and whatever else pack records.
        var address = new string('a', 4000);
        for (var i = 0; i < 2000; i++)
            Write(source, $"many/{i}.template.json", $$"""{ "name": "Level {{i}}" }""");

        var first = Pack(source, "site", extra: 0);
        Assert.True(first.Code == 0, string.Join('\n', first.Errors));
        // The room is measured on a catalog that pack wrote, not computed, so the test need not
        // know the layout of a record. Each added "b" is one byte, so extra: room must fill the
        // catalog to the last byte, and room + 1 must be refused.
        var room = Catalog.MaxSize - new FileInfo(Path.Join(folder, "site", Catalog.FileName)).Length;

        var full = Pack(source, "full", extra: room);
        Assert.True(full.Code == 0, string.Join('\n', full.Errors));
        Assert.Equal(Catalog.MaxSize, new FileInfo(Path.Join(folder, "full", Catalog.FileName)).Length);

        var over = Pack(source, "over", extra: room + 1);
        // This refusal has exit code 2, where those of make above have 1.
        Assert.Equal(2, over.Code);
        Assert.Equal($"error: {source}: the catalog would be {Catalog.MaxSize + 1} bytes, and a game reads at most 8388608", Assert.Single(over.Errors));
        // The site folder must not exist at all, so the size has to be checked before anything is
        // created.
        Assert.False(Directory.Exists(Path.Join(folder, "over")));

        (int Code, string[] Errors, string Output) Pack(string source, string site, long extra)
        {
            // The first address alone takes the extra letters; the others stay the same in all
            // three runs, or the measured room would no longer hold.
            var entries = Enumerable.Range(0, 2000).Select(i =>
                $$"""{ "address": "{{address}}{{i}}{{new string('b', i == 0 ? (int)extra : 0)}}", "path": "many/{{i}}.template.json" }""");
            // Each call replaces the source catalog, while the 2000 templates written above are
            // shared by the three runs.
            Write(source, Catalog.FileName, $$"""{ "entries": [{{string.Join(',', entries)}}] }""");
            return RunTool($"pack publish {site}", folder);
        }
    }

    [Theory]
    [InlineData("unpacked", "would unpack to 67108865 bytes")]
    [InlineData("packed", "would be ")]
    public void Pack_refuses_a_bundle_larger_than_a_game_reads_and_writes_nothing(string over, string expected)
    {
        var source = Path.Join(folder, "publish");
        const string Level = """{ "name": "Big" }""";
        Write(source, Catalog.FileName, """{ "entries": [{ "address": "big", "path": "big/level.template.json" }] }""");
        Write(source, "big/level.template.json", Level);

        // Noise does not deflate, so its zip is larger than the files in it.
        var filler = new byte[Bundle.MaxSize - Level.Length + (over == "unpacked" ? 1 : -100)];
        // The level is 17 bytes. In the unpacked case the filler brings the sum to 67108864 + 1,
        // and stays zeros, which deflate to very little, so only the unpacked size is over. In the
        // packed case the sum is 100 bytes under the limit, and the noise has to push the zip over
        // it.
        if (over == "packed")
            RandomNumberGenerator.Fill(filler);
        File.WriteAllBytes(Path.Join(source, "big/noise.wav"), filler);

        var (code, errors, _) = RunTool("pack publish site", folder);

        Assert.Equal(2, code);
        var error = Assert.Single(errors);
        Assert.StartsWith($"error: {source}: the bundle \"big\" {expected}", error);
        Assert.EndsWith(" bytes, and a game reads at most 67108864", error);
        // The size of a zip of noise is not known beforehand, so it is read from the message and
        // only has to exceed the limit.
        Assert.True(long.Parse(SizeIn().Match(error).Value, CultureInfo.InvariantCulture) > Bundle.MaxSize, error);
        Assert.False(Directory.Exists(Path.Join(folder, "site")));
    }

    /// <summary>
    /// The lookahead picks the number before " bytes,", and so passes over the limit at the end of
    /// the message, which has no such text after it.
    /// </summary>
    [GeneratedRegex("[0-9]+(?= bytes,)")]
    private static partial Regex SizeIn();

    /// <summary>
    /// Group 1 is the name without its braces. Placed tries it as "new", then as a pack, then as a
    /// level, so a pack wins over a level of the same name. Places count from 1, and a level name
    /// found in no pack, or in two, makes Single throw.
    /// </summary>
    [GeneratedRegex("{([^}]*)}")]
    private static partial Regex PlaceName();

    /// <summary>Names, in a text, the places in the shipped table of a row added at the end of a pack, and of what it names.</summary>
    private static string Placed(string text, string pack) => PlaceName().Replace(text, name => name.Groups[1].Value switch
    {
        "new" => $"pack \"{pack}\" row {LevelTable.Packs.Single(shipped => shipped.Name == pack).Levels.Length + 1}",
        var named when Array.FindIndex(LevelTable.Packs, shipped => shipped.Name == named) is >= 0 and var index => $"pack {index + 1}",
        var named => LevelTable.Packs.Select(shipped => (shipped.Name, Row: Array.FindIndex(shipped.Levels, level => level.Name == named)))
            .Where(found => found.Row >= 0).Select(found => $"pack \"{found.Name}\" row {found.Row + 1}").Single(),
    });

    private static void Write(string root, string path, string text)
    {
        // WriteAllText does not create missing folders, and a path such as "big/noise.wav" needs
        // one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(root, path))!);
        File.WriteAllText(Path.Join(root, path), text);
    }

    /// <summary>Copies the game's content into the test's folder, never to be written in the repository.</summary>
    private string CopyOfContent()
    {
        var content = Path.Join(folder, "content");
        foreach (var file in Directory.GetFiles(Stage.GameContent, "*", SearchOption.AllDirectories))
        {
            // The path relative to the content keeps the folder tree in the copy. File.Copy
            // refuses to overwrite, so a test can call this only once.
            var copy = Path.Join(content, Path.GetRelativePath(Stage.GameContent, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return content;
    }

    /// <summary>Every file and folder under the test's folder, with the hash of each file.</summary>
    private string[] Fingerprint() =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => File.Exists(path) ? $"{path} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}" : path),
    ];

    /// <param name="row">One of <see cref="Rows"/> to add at the end of a pack, as "PACK/ROW".</param>
    private static (int Code, string[] Errors, string Output) RunTool(string arguments, string workingFolder, string? row = null)
    {
        // The tool's assembly is expected beside the test assembly, and is started through the
        // dotnet host.
        var program = Path.Join(AppContext.BaseDirectory, "Corvane.ContentTool.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}")
        {
            WorkingDirectory = workingFolder,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        if (row is not null)
        {
            // The .NET runtime loads the assembly named in this variable and runs its StartupHook
            // before the program's Main, so the row can be added before the tool looks at its
            // table. Both variables are set for the child process alone.
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            start.Environment[StartupHook.Variable] = row;
        }

        using var process = Process.Start(start)!;
        // Both pipes must be drained at once. If output were read only after errors, a tool that
        // filled the output pipe would wait for a reader while this method waited for the errors
        // to end.
        var output = process.StandardOutput.ReadToEndAsync();
        // Empty lines are dropped, so the last line end adds no entry and Assert.Single means one
        // line of error.
        var errors = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // ExitCode can be read only once the process has ended.
        process.WaitForExit();
        return (process.ExitCode, errors, output.Result);
    }
}
