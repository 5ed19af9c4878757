/*
 * Checks that levels published on a web host reach the game, and that a failing or slow host or a
 * full disk leaves the other levels playable. The constructor points the settings at a loopback
 * server and restarts the stage; PublishMoon then packs a new level, moon, and a longer list of
 * shapes into Site. Each test sets server.Answer before it launches, often to replies read from
 * Site, and several swap it between runs to change how the host behaves. The test of forged
 * addresses packs a site of its own and reads the log of a separate process through RunProgram.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.ContentTool;

namespace Corvane.Game.Tests;

public sealed class PublishingTests : GameTest
{
    private static readonly string[] Shapes = LevelsOf("shapes");

    private readonly LoopbackServer server = new();

    public PublishingTests()
    {
        // The server picks its own address, so the settings can only be written at run time, and
        // the stage is restarted after that so that the run starts with them. The timeout of 2 s
        // bounds the waits that the tests provoke.
        var settings = JsonNode.Parse(File.ReadAllText(Path.Join(Stage.GameContent, Settings.FileName)))!;
        (settings["remoteCatalogs"], settings["downloadTimeout"]) = (new JsonArray(server.Url + Catalog.FileName), 2);
        Stage.WriteContent(Settings.FileName, settings.ToJsonString());
        Stage.Restart();
        PublishMoon();
    }

    private string Site => Path.Join(Stage.DataFolder, "../site");

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_published_level_shows_up_in_the_menu_and_can_be_played_offline()
    {
        server.Answer = request => LoopbackServer.FileIn(Site, request);
        Launch();
        // With the host gone before the second start, the moon can only come from what the first
        // start stored.
        server.Dispose();
        Stage.Restart();

        Launch();
        ChooseShapes();
        // The moon is last because PublishMoon appends it to the list of shapes.
        Assert.Equal([.. Shapes, "moon"], Tiles.Select(IconOf));
        Go(Tiles[^1], "Level");
        TraceFigure();
        Go("Screen/Next", "Menu");

        Assert.Equal(["moon"], StarredIcons);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("without bundles")]
    [InlineData("without the new level")]
    public void Whatever_ails_the_server_the_other_levels_can_be_played(string ailment)
    {
        var moon = Catalog.Parse(File.ReadAllBytes(Path.Join(Site, Catalog.FileName)), "").Bundles["levels/moon"].FileName;
        // The order of the arms matters: a bundle is refused first under "without bundles", while
        // the catalog falls through to the last arm and is still served. The third arm refuses
        // only the moon's bundle, which leaves the longer list of shapes pointing at a level that
        // cannot come.
        server.Answer = request => ailment switch
        {
            "silent" => LoopbackReply.Silence,
            "without bundles" when request.Path.EndsWith(".zip", StringComparison.Ordinal) => LoopbackReply.NotFound,
            _ when request.Path.EndsWith(moon, StringComparison.Ordinal) => LoopbackReply.NotFound,
            _ => LoopbackServer.FileIn(Site, request),
        };

        Launch();
        ChooseShapes();
        // Only active tiles count, so the check holds whether the moon has no tile or a hidden
        // one. For the same reason the last shape is opened by its index below, not as the last
        // tile.
        Assert.Equal(Shapes, Tiles.Where(tile => tile.SceneObject.ActiveSelf).Select(IconOf));
        Go(Tiles[Shapes.Length - 1], "Level");
        TraceFigure();
        Go("Screen/Next", "Menu");
    }

    [Theory]
    [InlineData("trickling")]
    [InlineData("stalling")]
    public void A_slow_server_holds_the_menu_up_briefly_and_what_it_sends_comes_with_a_later_start(string ailment)
    {
        server.Answer = request => LoopbackServer.FileIn(Site, request);
        Launch();
        // Publishes the moon again under the same address with the square's picture, so the pixels
        // tell which version a start shows: the circle stored by the first launch or the new
        // square.
        PublishMoon(like: "square");
        // The "is var" pattern matches whatever the reply is and only gives it a name; the test
        // for .zip decides. The catalog therefore arrives whole and announces the new version,
        // while the bundles come slowly or stop halfway.
        server.Answer = request => LoopbackServer.FileIn(Site, request) is var reply && request.Path.EndsWith(".zip", StringComparison.Ordinal)
            ? ailment == "trickling" ? reply.Trickle(bytesPerSecond: 2048) : reply.StallAfter(reply.Body.Length / 2)
            : reply;
        Stage.Restart();
        Application.Settings.DownloadTimeout = 10;

        var watch = Stopwatch.StartNew();
        Launch();
        ChooseShapes();
        // The start may take at most 2 s more than the timeout of 10 s set above.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 12);
        Assert.Equal([.. Shapes, "moon"], Tiles.Select(IconOf));
        Assert.True(MoonLooksLike("circle"));

        server.Answer = request => LoopbackServer.FileIn(Site, request);
        Stage.Restart();
        Launch();
        Assert.Equal([.. Shapes, "moon"], Tiles.Select(IconOf));
        Assert.True(MoonLooksLike("square"));
    }

    [Fact]
    public void The_card_of_a_new_level_that_trickles_goes_back_to_the_menu_in_time_and_a_later_visit_plays_it_once_it_has_come()
    {
        var moon = Catalog.Parse(File.ReadAllBytes(Path.Join(Site, Catalog.FileName)), "").Bundles["levels/moon"].FileName;
        bool IsForMoon(LoopbackRequest request) => request.Path.EndsWith(moon, StringComparison.Ordinal);
        // The first launch gets the list that names the moon but not its bundle, so the level is
        // known and still missing when the last shape is played.
        server.Answer = request => IsForMoon(request) ? LoopbackReply.NotFound : LoopbackServer.FileIn(Site, request);
        Launch();
        ChooseShapes();
        Assert.Equal(Shapes, Tiles.Where(tile => tile.SceneObject.ActiveSelf).Select(IconOf));

        // The host sends the new level steadily, above the least speed, and only the test decides when it has come.
        var sent = new TaskCompletionSource();
        server.Answer = request => LoopbackServer.FileIn(Site, request) is var reply && IsForMoon(request)
            ? reply.Trickle(bytesPerSecond: 4096, until: sent.Task)
            : reply;
        // Counted before the card opens, so that the end of the test can tell how many requests
        // the waiting and the later visit made together.
        var askedBefore = server.Requests.Count(IsForMoon);
        Go(Tiles[Shapes.Length - 1], "Level");
        TraceFigure();
        // Takes the warnings of the refused download out of the log, so that the check below sees
        // only those of the waiting card.
        Stage.TakeLog(LogLevel.Warning);

        // The arrow after the last shape that the child has leads to the new one.
        var traced = Scenes.Active;
        Stage.Finger.Click(SceneObject.Find("Screen/Next")!.Transform);
        // Compares the scenes themselves, because a level card may follow another under the same
        // name.
        Stage.RunUntil(() => Scenes.Active != traced);
        var opened = (Time.RealSinceStartup, Stage.Events.Count);
        Stage.RunUntil(() => Scenes.Active.Name == "Menu");

        // As long as a catalog check may take.
        var patience = 3 * Application.Settings.DownloadTimeout;
        // With the timeout of 2 s from the constructor the patience is 6 s, so the menu must be
        // back between 6 and 7 s after the card opened.
        Assert.InRange(Time.RealSinceStartup - opened.RealSinceStartup, patience, patience + 1);
        Assert.DoesNotContain(Stage.Events.Skip(opened.Count), raised => raised.Name == "LevelLoaded");
        Assert.Equal(
            [$"Back to the menu: levels/moon has not come in {patience} s, and goes on coming for a later visit"],
            Stage.TakeLog(LogLevel.Warning));

        // Lets the trickled reply finish. Nothing is restarted, so the moon's tile has to appear
        // in the run that gave up waiting for it.
        sent.SetResult();
        Stage.RunUntil(() => Tiles.Any(tile => IconOf(tile) == "moon"));
        Await("Menu");
        Go(Tiles[^1], "Level");
        TraceFigure();
        Go("Screen/Next", "Menu");

        Assert.Equal([Shapes[^1], "moon"], StarredIcons);
        // One request more than before: the download that outlasted the card served the later
        // visit too, and nothing was asked for twice.
        Assert.Equal(askedBefore + 1, server.Requests.Count(IsForMoon));
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void On_a_full_disk_a_level_that_came_is_played_from_memory_and_fetched_again_at_the_next_start()
    {
        using var disk = new FullDisk(Path.Join(Stage.DataFolder, "content-cache"));
        // Bundles are refused while there is still room, so none is stored before the disk fills
        // up and every later start has to fetch them.
        server.Answer = request => IsForBundle(request) ? LoopbackReply.NotFound : LoopbackServer.FileIn(Site, request);
        Launch();
        ChooseShapes();
        Stage.TakeLog(LogLevel.Warning);
        disk.Fill();
        var kept = disk.Files;
        server.Answer = request => LoopbackServer.FileIn(Site, request);
        var bundles = Catalog.Parse(File.ReadAllBytes(Path.Join(Site, Catalog.FileName)), "").Bundles.Count;
        // The requests turned away so far are the base for the counts in the loop. If the catalog
        // had 2 bundles, the first start would bring the count to this plus 2, and the second to
        // this plus 4.
        var refused = server.Requests.Count(IsForBundle);

        for (var start = 1; start <= 2; start++)
        {
            // What a run left is looked at once it has ended: while it runs, a write that is tried again may be on its way.
            Stage.Restart();
            Assert.Equal(NamesOf(kept), NamesOf(disk.Files));
            Launch();
            Assert.Equal([.. Shapes, "moon"], Tiles.Select(IconOf));
            Assert.Equal(refused + (bundles * start), server.Requests.Count(IsForBundle));

            // And the record of what worked cannot be written either.
            List<string> warnings = [];
            // Warnings are gathered over many frames, since each call takes out what was logged
            // until then. The one about the record ends the wait, so those about the bundles must
            // have come by that time: one for each bundle, and nothing else.
            Stage.RunUntil(() =>
            {
                warnings.AddRange(Stage.TakeLog(LogLevel.Warning));
                return warnings.Any(IsAboutRecord);
            });
            Assert.Single(warnings, IsAboutRecord);
            Assert.Equal(bundles, warnings.Count - 1);
            Assert.All(warnings.Where(warning => !IsAboutRecord(warning)), warning => Assert.Contains("Could not keep", warning));
        }

        Go(Tiles[^1], "Level");
        TraceFigure();
        Go("Screen/Next", "Menu");
        Assert.Equal(["moon"], StarredIcons);
        Stage.Restart();
        // The level was played and starred, yet the cache holds the same files as when the disk
        // filled up, so it was not played from there.
        Assert.Equal(NamesOf(kept), NamesOf(disk.Files));
    }

    [Fact]
    public void An_address_that_a_host_publishes_stays_on_its_own_line_in_the_real_programs_log()
    {
        // A pack's list as a host may send it: a line that reads as the game's own error, and a control that turns the rest round.
        const string Forged = "levels/9\nerror: forged by the host \u202Eevil";
        var source = Directory.CreateDirectory(Path.Join(Stage.DataFolder, "../forged/levels")).Parent!.FullName;
        // Serializing escapes the line break and the control character, so the list is valid JSON
        // and the game gets the forged address with both of them in it.
        var levels = JsonSerializer.Serialize(new[] { $"levels/{LevelsOf("digits")[0]}", Forged });
        File.WriteAllText(Path.Join(source, "levels/digits.asset.json"), $$"""{ "$type": "Addresses", "objects": {{levels}} }""");
        File.WriteAllText(
            Path.Join(source, Catalog.FileName), """{ "entries": [{ "address": "levels/digits", "path": "levels/digits.asset.json" }] }""");
        var site = Path.Join(Stage.DataFolder, "../forged-site");
        Packer.Pack(source, site);
        server.Answer = request => LoopbackServer.FileIn(site, request);

        var (code, lines) = RunProgram();

        Assert.True(code == 0, string.Join('\n', lines));
        // Shows that the program did fetch the forged list; without this, the checks for lines
        // that must be absent could pass for want of any download.
        Assert.Contains(server.Requests, IsForBundle);
        // A raw string, so the backslashes are real characters: the log has to spell out the line
        // break and the control instead of writing them.
        const string Shown = @"levels/9\nerror: forged by the host \u202Eevil";
        Assert.Contains($"warning: Failed to load asset of address {Shown}: No catalog has the address or label \"{Shown}\".", lines);
        Assert.Contains($"info: Loading asset by address {Shown} ...", lines);
        Assert.DoesNotContain(lines, line => line.StartsWith("error:", StringComparison.Ordinal));
        // RunProgram splits at line breaks, so one that was let through would show as a line
        // starting with "error:" above. This catches other control characters and the marks from
        // U+202A to U+202E that change the direction of text.
        Assert.DoesNotContain(lines, line => line.Any(c => char.IsControl(c) || c is >= '\u202A' and <= '\u202E'));
    }

    // One text, so that a failure shows the names that differ whole.
    private static string NamesOf(string[] files) => string.Join(" ", files.Select(Path.GetFileName));

    private static bool IsAboutRecord(string warning) => warning.Contains("the record of what worked", StringComparison.Ordinal);

    private static bool IsForBundle(LoopbackRequest request) => request.Path.EndsWith(".zip", StringComparison.Ordinal);

    /// <summary>
    /// Compares pixels, not names, since the tile is called moon whichever shape it was copied
    /// from. The menu must be showing the shapes with exactly one moon among them, or Single
    /// throws.
    /// </summary>
    private static bool MoonLooksLike(string shape) =>
        Tiles.Single(tile => IconOf(tile) == "moon").Find("Icon")!.GetComponent<Image>()!.Sprite!.Texture.Picture.Pixels
            .SequenceEqual(Application.Content.Load<Sprite>($"levels/{shape}/icon.png")!.Texture.Picture.Pixels);

    /// <summary>Runs the real program on this test's content and its server, and gives its exit code and the lines it wrote.</summary>
    private (int Code, string[] Lines) RunProgram()
    {
        var game = Path.Join(AppContext.BaseDirectory, "Corvane.Game.dll");
        var data = Path.Join(Stage.DataFolder, "../program-data");
        var arguments = $"\"{game}\" --content \"{Stage.ContentFolder}\" --data \"{data}\" --frames 600";
        // The offscreen and dummy drivers let the program run on a machine without a display or a
        // sound device.
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        // Both streams are drained at once. Were they read one after the other, the program could
        // block on a full error pipe while the test waits for the end of its output.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, (output + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Publishes a copy of a shape, at the end of the shapes.</summary>
    private void PublishMoon(string like = "circle")
    {
        var source = Directory.CreateDirectory(Path.Join(Stage.DataFolder, "../source/levels/moon")).Parent!.Parent!.FullName;
        foreach (var file in Directory.GetFiles(Path.Join(Stage.GameContent, $"levels/{like}")))
        {
            var copy = Path.Join(source, "levels/moon", Path.GetFileName(file));
            // A test may publish twice into the same source folder, so the files of the earlier
            // copy have to be replaced.
            File.Copy(file, copy, overwrite: true);
            if (Path.GetExtension(copy) == ".json")
                File.WriteAllText(copy, File.ReadAllText(copy).Replace($"levels/{like}/", "levels/moon/"));
        }

        var addresses = string.Join(", ", Shapes.Append("moon").Select(name => $"\"levels/{name}\""));
        // Takes the address of the shipped list of shapes, which is how the new level gets into an
        // existing pack.
        File.WriteAllText(Path.Join(source, "levels/shapes.asset.json"), $$"""{ "$type": "Addresses", "objects": [{{addresses}}] }""");
        File.WriteAllText(Path.Join(source, Catalog.FileName), """
            { "entries": [
              { "address": "levels/moon", "path": "levels/moon/level.asset.json", "labels": ["levels"] },
              { "address": "levels/shapes", "path": "levels/shapes.asset.json" }] }
            """);
        Packer.Pack(source, Site);
    }
}
