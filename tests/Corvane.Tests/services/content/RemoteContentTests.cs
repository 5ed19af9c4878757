/*
 * Runs the game against a loopback server to check how remote catalogs and bundles are published,
 * fetched, cached and replaced when something fails. A test writes templates to the source folder,
 * the packer turns them into a site, and the server answers from that site or with a fault that
 * Spoil sets. Update checks and loads then run frame by frame until they end, and the events, the
 * log, the request counts and the files on the disk are compared. The tests share the server's
 * answer and the game's download limits, so Mend has to follow Spoil before anything can be
 * expected to arrive again.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Corvane.ContentTool;
using Corvane.Utils;
using NAudio.Wave;

namespace Corvane.Tests;

public class RemoteContentTests : ContentTest
{
    private readonly LoopbackServer server = new();

    public RemoteContentTests()
    {
        // Set restarts the game, so the answer is in place first and a request made from then on
        // is served from the site folder.
        server.Answer = Soundly;
        Set("remoteCatalogs", [$"{server.Url}a/catalog.json"]);
    }

    /// <summary>
    /// Holds a folder for each host name, such as a, into which the packer writes and from which
    /// Soundly answers. It lies beside the data folder, so publishing does not show in a snapshot
    /// of the cache.
    /// </summary>
    private string Site => Path.Join(Stage.DataFolder, "../site");

    private string Source => Path.Join(Stage.DataFolder, "../source");

    /// <summary>
    /// A snapshot of the whole data folder, each file as its path and SHA-256. The paths are
    /// sorted, because the file system promises no order, so two equal snapshots mean that no file
    /// was added, removed or altered between them.
    /// </summary>
    private string[] Cache => Directory.Exists(Stage.DataFolder)
        ? [.. Directory.GetFiles(Stage.DataFolder, "*", SearchOption.AllDirectories).Order().Select(file => $"{file} {HashOf(file)}")]
        : [];

    /// <summary>
    /// Counts from the start of the server and includes requests that were answered with a failure,
    /// so a repeated attempt shows as one more.
    /// </summary>
    private int BundleRequests => server.Requests.Count(IsForBundle);

    private int CatalogRequests => server.Requests.Count(IsForCatalog);

    /// <summary>The file of the record of what worked from the server.</summary>
    private string Record => Path.Join(
        Stage.DataFolder, "content-cache", $"{HashOf(Encoding.UTF8.GetBytes($"{server.Url}a/{Catalog.FileName}"))}.working.json");

    /// <summary>
    /// Some tests have disposed of the server by now to play a host that is gone, so it has to bear
    /// a second call.
    /// </summary>
    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_published_level_arrives_in_the_running_game_and_outlives_the_server()
    {
        Publish(("star", "Star"));
        Update();
        AssetManager.LoadAsset("moon", Ear);
        Assert.Equal("AssetLoadFailed moon", Heard()[^1]);

        Publish(("star", "Star"), ("moon", "Moon"));
        // Counted before the check, so that the difference afterwards is what this one check asked
        // for.
        var asked = CatalogRequests;
        AddressableUpdater.CheckUpdate(Ear);
        Assert.Equal(["AddressableInitialized", "UpdatedCatalogs 1", "CheckedForCatalogUpdates 1"], Heard());
        // Without a predownload a check brings the catalog alone; a bundle comes when something in
        // it is loaded.
        Assert.Equal(0, BundleRequests);

        // The download that shows the change is the one that brings it.
        Assert.Equal(asked + 1, CatalogRequests);
        AssetManager.Instantiate("moon", null, false, Ear);
        // Three assets carry this label: star and moon, since PublishTo gives it to each level,
        // and ring from the game's own catalog.
        AssetManager.LoadAssetsByKey("shapes", Ear);
        // The two loads run side by side, so neither their order nor the progress events between
        // them are fixed.
        Assert.Superset(new HashSet<string> { "Instantiated moon <Moon (copy)>", "AssetLoadedAll shapes 3" }, Heard().ToHashSet());
        // One request each for star and moon, although both loads need the moon at the same time.
        Assert.Equal(2, BundleRequests);
        AddressableUpdater.CheckUpdate(Ear);
        Assert.Equal(["AddressableInitialized", "CheckedForCatalogUpdates 0"], Heard());

        // With the server gone and the game restarted, the catalog and the moon can come from
        // nowhere but the disk.
        server.Dispose();
        Stage.Restart();
        AddressableUpdater.CheckUpdate(Ear);
        Assert.Equal(["AddressableInitialized", "CheckedForCatalogUpdates 0"], Heard());
        Assert.Equal("Moon", NameOf("moon"));
    }

    [Fact]
    public void A_published_name_that_would_clear_the_terminal_is_logged_escaped()
    {
        // The doubled backslashes reach the JSON as escapes, which its parser turns into real
        // control characters. The event then carries the name as it is, while the log line shows
        // the escapes as text.
        Publish(("star", "St\\u001b[2J\\u001b]0;owned\\u0007ar"));
        Update();
        AssetManager.LoadAsset("star", Ear);

        Assert.Equal("AssetLoaded star <St\u001B[2J\u001B]0;owned\u0007ar>", Heard()[^1]);
        Assert.Equal(@"Loaded asset St\u001B[2J\u001B]0;owned\u0007ar of address star.", Stage.TakeLog(LogLevel.Info)[^1]);
    }

    [Fact]
    public void A_downloaded_level_uses_other_bundles_and_shares_the_games_own_pictures_sounds_and_shaders()
    {
        var wav = new MemoryStream();
        // The writer completes the header when it is disposed of, so its block ends before the
        // bytes are taken. ToArray still works on the closed stream.
        using (var writer = new WaveFileWriter(wav, new WaveFormat(8000, 1)))
            writer.WriteSample(0.5f);
        Stage.WriteContent("sounds/pop.wav", wav.ToArray());
        Stage.WriteContent("shaders/Glow.glsl", "void main() { fragment = vColor; }");
        WriteSource(Catalog.FileName, """{ "entries": [{ "address": "sun", "path": "sun/level.asset.json" }] }""");
        WriteSource("icons/sun.png", new Picture(8, 4).EncodePng());
        WriteSource("icons/sun.png.json", """{ "pixelsPerUnit": 4 }""");
        WriteSource("sun/level.asset.json", """
            { "$type": "JxLevelData", "scanIcon": "icons/sun.png", "levelTemplate": "sun.template.json" }
            """);
        WriteSource("sun.template.json", """
            { "name": "Sun", "components": [
              { "$type": "SpriteRenderer", "sprite": "pictures/panel.png", "material": { "$type": "Material", "shader": "Glow" } },
              { "$type": "AudioSource", "clip": "sounds/pop.wav" } ] }
            """);
        Packer.Pack(Source, Path.Join(Site, "a"));
        Update();

        var level = Assert.IsType<JxLevelData>(Load("sun"));

        var renderer = level.levelTemplate!.GetComponent<SpriteRenderer>()!;
        // The picture is 8 by 4 pixels at 4 pixels per unit, which gives 2 by 1 units.
        Assert.Equal(new Vector2(2, 1), level.scanIcon!.Area.Size);
        // The same object and not merely an equal one: the downloaded level must not bring a
        // second copy of what the game has loaded.
        Assert.Same(Application.Content.Load<Sprite>("pictures/panel.png"), renderer.Sprite);
        Assert.Same(Shader.Find("Glow"), renderer.Material!.Shader);
        Assert.Same(Application.Content.Load<AudioClip>("sounds/pop.wav"), level.levelTemplate.GetComponent<AudioSource>()!.Clip);
    }

    [Fact]
    public void A_predownload_reports_each_locator_and_goes_on_past_one_that_fails()
    {
        // One server plays three hosts, told apart by the first part of the path. Their order in
        // the settings gives the locator numbers 0 to 2 in the events.
        Set("remoteCatalogs", [.. "abc".Select(host => $"{server.Url}{host}/catalog.json")]);
        var lost = PublishTo("a", ("star", "Star"));
        // Without levels there are no bundles, so this locator has 0 bytes to fetch and is
        // reported as complete.
        PublishTo("b");
        var size = PublishTo("c", ("moon", "Moon"));
        // Only the bundles of a are missing. Its catalog still arrives, which is why 3 catalogs
        // count as updated but only 2 locators as downloaded.
        server.Answer = request => IsForBundle(request) && request.Path.StartsWith("/a/") ? LoopbackReply.NotFound : Soundly(request);

        AddressableUpdater.CheckUpdate(Ear, predownload: true);

        Assert.Equal(
        [
            "AddressableInitialized", "DownloadLocators 3",
            $"DownloadLocator 0 {lost}L", $"DownloadingLocator 0 {lost}L 0", $"DownloadFailed 0 {lost}L",
            "DownloadingLocator 1 0L 1", "DownloadedLocator 1 0L",
            $"DownloadLocator 2 {size}L", $"DownloadingLocator 2 {size}L 1", $"DownloadedLocator 2 {size}L",
            "DownloadedLocators 2", "UpdatedCatalogs 3", "CheckedForCatalogUpdates 3",
        ], Heard());
        Assert.Contains("404", DownloadFailure());
    }

    [Fact]
    public void A_download_reports_the_bytes_that_have_come_and_is_not_repeated()
    {
        var size = Publish(("star", "Star"));
        Update();
        var rest = new TaskCompletionSource();
        // A quarter of the bundle comes and the rest waits for the task. The division drops a
        // fraction of a byte, for which the comparison below leaves room: of 403 bytes 100 come,
        // which is 0.248.
        server.Answer = request => Soundly(request).StallAfter((int)size / 4, rest.Task);

        AssetManager.DownloadAssets("star", Ear);
        // Heard would wait for the routines to end, which they cannot do while the transfer is
        // held, so the events are watched without being taken.
        Stage.RunUntil(() => Fractions() is [.., > 0]);
        Near.Equal(0.25f, Fractions()[^1], 0.01f);
        rest.SetResult();
        Assert.Equal([$"DownloadSize star {size}L", "PercentDownloaded star 1", $"Downloaded star {size}L"], Heard());

        // The custom data takes the place of the key in the events. Nothing is left to fetch, as
        // star is in the cache and one belongs to the game itself.
        AssetManager.DownloadAssets(["star", "one"], MergeMode.Union, Ear, customData: "both");
        Assert.Equal(["DownloadSize both 0L", "PercentDownloaded both 1", "Downloaded both 0L"], Heard());
        AddressableUpdater.Download(Ear, new[] { "shapes" });
        Assert.Equal(["DownloadingByKeys 0L 1", "DownloadedByKeys 0L"], Heard());
        Assert.Equal(1, BundleRequests);
    }

    [Fact]
    public void The_progress_of_a_list_falls_back_when_its_next_item_starts()
    {
        Publish(("star", "Star"));
        Update();
        // The star's bundle gets no answer, so its part of the progress stays at nothing until the
        // time-out of 0.2 s.
        Spoil("silent");

        AssetManager.LoadAssets(["one", "star"], Ear);
        Finish();

        // The rise of the first item is skipped and repeats are dropped, as their number depends
        // on the frames. What remains is 0.5 after one of two items, 0 as the second starts, and 1
        // at the end, although the star never came.
        Assert.Equal([0.5f, 0, 1], Fractions().SkipWhile(fraction => fraction < 0.5f).Distinct());
    }

    [Fact]
    public void A_size_query_for_an_unknown_key_raises_only_the_failure()
    {
        // The failure must come alone, without a size of 0 before it that would read as nothing to
        // download.
        AssetManager.DownloadAssets("nowhere", Ear);
        Assert.Equal(["DownloadFailed nowhere"], Heard());
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));

        AddressableUpdater.Download(Ear, new[] { "one", "nowhere" });
        Assert.Equal(["DownloadFailed 0L"], Heard());
        // Called for its own checks: no warning, and one line that tells of a failed download.
        DownloadFailure();
    }

    [Theory]
    [InlineData("cut", "ended prematurely")]
    [InlineData("missing", "404")]
    [InlineData("stalled", "timed out")]
    [InlineData("trickled", "fewer than 200 bytes came in 0.5 s")]
    [InlineData("altered", "SHA-256")]
    [InlineData("too long", "sends more than")]
    public void A_bad_transfer_fails_leaves_the_cache_alone_and_can_be_tried_again(string fault, string reason)
    {
        var size = Publish(("star", "Star"));
        Update();
        // Taken after the update, so the new catalog is part of it and whatever a failed transfer
        // left behind would show as a difference.
        var before = Cache;
        Spoil(fault);

        AddressableUpdater.Download(Ear, new[] { "star" });
        // Progress is left out, since how far a transfer gets depends on the fault. The first
        // event stays, because DownloadByKeys does not begin with Downloading.
        Assert.Equal([$"DownloadByKeys {size}L", $"DownloadFailed {size}L"], Heard().Where(line => !line.StartsWith("Downloading")));
        Assert.Contains(reason, DownloadFailure());
        AssetManager.DownloadAssets("star", Ear);
        Assert.Equal("DownloadFailed star", Heard()[^1]);
        Assert.Null(Load("star"));
        Assert.Equal(before, Cache);

        // Also restores the time-out and the least speed, which some of the faults had lowered.
        Mend();
        AddressableUpdater.Download(Ear, new[] { "star" });
        // The size is again that of the whole bundle: nothing from the failed attempts is counted
        // as already there.
        Assert.Equal([$"DownloadByKeys {size}L", $"DownloadingByKeys {size}L 1", $"DownloadedByKeys {size}L"], Heard());
        Assert.Equal("Star", NameOf("star"));
    }

    [Theory]
    [InlineData("../escaped.txt", 1, "leads outside")]
    [InlineData("/tmp/escaped.txt", 1, "leads outside")]
    [InlineData("shaders/Evil.glsl", 1, "holds only")]
    [InlineData("bomb.txt", Bundle.MaxSize + 1, "may unpack to")]
    public void A_hostile_bundle_is_refused_although_its_hash_is_right(string entry, int length, string reason)
    {
        var zip = new MemoryStream();
        // The archive writes its directory when it is disposed of, so both blocks end before the
        // bytes are read. The zip is built by hand because it has to hold an entry of any name and
        // length.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var stream = archive.CreateEntry(entry).Open())
            stream.Write(new byte[length]);
        // The catalog states the true size and hash, so the transfer passes its checks and only
        // the look at the content can refuse the bundle. The zeros of the last case pack to a
        // small part of the length they unpack to.
        var bundle = Bundle.Describe(zip.ToArray());
        server.Answer = request => IsForBundle(request) ? new(zip.ToArray()) : new($$"""
            { "entries": [{ "address": "star", "path": "star.template.json", "bundles": ["b"] }],
              "bundles": { "b": { "size": {{bundle.Size}}, "sha256": "{{bundle.Sha256}}" } } }
            """);
        Update();
        var before = Cache;

        AddressableUpdater.Download(Ear, new[] { "star" });

        Assert.Equal($"DownloadFailed {bundle.Size}L", Heard()[^1]);
        Assert.Contains(reason, DownloadFailure());
        Assert.Equal(before, Cache);

        // The refusal must not stick to the address: a sound bundle for the same star is accepted
        // afterwards.
        Mend();
        Publish(("star", "Star"));
        Update();
        Assert.Equal("Star", NameOf("star"));
    }

    /// <summary>
    /// The flag tells apart two ways to fail. A transfer that breaks ends in the check and counts
    /// no change; a text that arrives whole but cannot be used differs from the stored catalog, so
    /// it counts as 1 change and 0 updates.
    /// </summary>
    [Theory]
    [InlineData("cut", false)]
    [InlineData("missing", false)]
    [InlineData("silent", false)]
    [InlineData("<html>Log in to the hotel's network</html>", true)]
    [InlineData("{}", true)]
    [InlineData("""{ "entries": [{ "address": "star", "path": "../settings.json" }] }""", true)]
    [InlineData("""{ "entries": [{ "address": "star", "path": "a.txt", "bundles": ["gone"] }] }""", true)]
    [InlineData("""{ "entries": [], "bundles": { "b": { "size": 1, "sha256": "../../preferences" } } }""", true)]
    public void A_failed_update_leaves_the_old_catalog_in_use(string fault, bool seenAsChange)
    {
        // The bundle is fetched at once, so that the old star can be loaded while the server gives
        // nothing useful.
        Publish(("star", "Old"));
        Update(predownload: true);
        Publish(("star", "New"));
        var before = Cache;
        Spoil(fault);

        AddressableUpdater.CheckUpdate(Ear, predownload: true);

        // The first event, AddressableInitialized, is the same in each case and is left off.
        Assert.Equal(seenAsChange ? ["UpdatedCatalogs 0", "CheckedForCatalogUpdates 1"] : ["CheckedForCatalogUpdates 0"], Heard()[1..]);
        var failed = seenAsChange ? "update" : "check";
        Assert.StartsWith($"The catalog {failed} failed: {server.Url}a/{Catalog.FileName}: ", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
        Assert.Equal(before, Cache);
        Assert.Equal("Old", NameOf("star"));

        // Update insists on one changed catalog, so this also shows that the bad answer was not
        // remembered as the current one.
        Mend();
        Update();
        Assert.Equal("New", NameOf("star"));
    }

    [Theory]
    [InlineData("unreachable", "check", 1)]
    [InlineData("{}", "update", 2)]
    [InlineData("endless", "check", 1)]
    public void A_host_that_fails_keeps_away_only_its_own_new_content(string fault, string failed, int changed)
    {
        // Both servers answer from the same site folder, but the settings ask this one for a and
        // the shared one for b, so one host can fail alone.
        using var other = new LoopbackServer(Soundly);
        var failing = $"{other.Url}a/{Catalog.FileName}";
        Set("remoteCatalogs", [failing, $"{server.Url}b/{Catalog.FileName}"]);
        PublishTo("a", ("star", "Old star"));
        PublishTo("b", ("moon", "Old moon"));
        AddressableUpdater.CheckUpdate(Ear, predownload: true);
        Assert.Equal(["DownloadedLocators 2", "UpdatedCatalogs 2", "CheckedForCatalogUpdates 2"], Heard()[^3..]);

        PublishTo("a", ("star", "New star"));
        var size = PublishTo("b", ("moon", "New moon"));
        var ended = new TaskCompletionSource();
        if (fault == "unreachable")
            other.Dispose();
        else if (fault == "endless")
        {
            // Steadily above the least speed, yet it would take half an hour: a check waits 1.5 s for it.
            (Application.Settings.DownloadTimeout, Application.Settings.DownloadMinSpeed) = (0.5f, 400);
            other.Answer = _ => new LoopbackReply(new byte[8 << 20]).Trickle(bytesPerSecond: 4000, until: ended.Task);
        }
        else
            other.Answer = _ => new(fault);
        var checking = Stopwatch.StartNew();
        AddressableUpdater.CheckUpdate(Ear, predownload: true);

        // Only b has something to fetch, so it becomes locator 0 of 1. For the text {} the last
        // number is 2, since that answer differs from the stored catalog too, though it cannot be
        // used.
        Assert.Equal(
        [
            "AddressableInitialized", "DownloadLocators 1", $"DownloadLocator 0 {size}L", $"DownloadingLocator 0 {size}L 1",
            $"DownloadedLocator 0 {size}L", "DownloadedLocators 1", "UpdatedCatalogs 1", $"CheckedForCatalogUpdates {changed}",
        ], Heard());
        // The slow answer of 8 MiB at 4000 bytes a second would need about 2100 s, so staying
        // below 8 s shows that the check gave up waiting.
        Assert.True(checking.Elapsed.TotalSeconds < 8, $"The check took {checking.Elapsed.TotalSeconds} s.");
        var warning = Assert.Single(Stage.TakeLog(LogLevel.Warning));
        Assert.StartsWith($"The catalog {failed} failed: {failing}: ", warning);
        Assert.Equal(("Old star", "New moon"), (NameOf("star"), NameOf("moon")));

        if (fault == "endless")
        {
            Assert.Matches(@": timed out: only [1-9]\d* bytes came in 1\.\d s; ", warning);
            Assert.EndsWith("; the download goes on, for the next check and the next start", warning);

            // A later check waits for the download on its way, as long as a check waits, and does not ask again meanwhile.
            var asked = other.Requests.Count;
            checking.Restart();
            AddressableUpdater.CheckUpdate(Ear);
            Assert.Equal(["AddressableInitialized", "CheckedForCatalogUpdates 0"], Heard());
            Assert.True(checking.Elapsed.TotalSeconds < 8, $"The second check took {checking.Elapsed.TotalSeconds} s.");
            Assert.Equal(asked, other.Requests.Count);
            // The time runs from the start of the download and not of this check: two waits of 1.5
            // s make it at least 3 s.
            Assert.Matches($@"^The catalog check failed: {failing}: timed out: only \d+ bytes came in [3-9]\.\d s; ",
                Assert.Single(Stage.TakeLog(LogLevel.Warning)));

            // The rest comes at once, up to the size that a catalog may have, and is no catalog.
            ended.SetResult();
            Assert.StartsWith($"A catalog that came after its check had ended is not kept: {failing}: ", AwaitWarning());
            Assert.Equal(asked, other.Requests.Count);

            // Once its download has ended, the host is asked again, and now it answers at once.
            other.Answer = Soundly;
            AddressableUpdater.CheckUpdate(Ear);
            Assert.Equal(["AddressableInitialized", "UpdatedCatalogs 1", "CheckedForCatalogUpdates 1"], Heard());
            Assert.Equal(asked + 1, other.Requests.Count);
            Assert.Equal(("New star", "New moon"), (NameOf("star"), NameOf("moon")));
            // In this case the new star is in use by now, so the comparison with the old one below
            // would not hold.
            return;
        }

        // What came from the others was stored, and serves the next start.
        Stage.Restart();
        Assert.Equal(("Old star", "New moon"), (NameOf("star"), NameOf("moon")));
    }

    [Theory]
    [InlineData("the next start", false)]
    [InlineData("a later check", false)]
    [InlineData("a later check", true)]
    public void A_catalog_that_comes_steadily_but_slowly_is_kept_once_whole_for_a_later_check_and_the_next_start(string user, bool full)
    {
        // Without a full disk this is null, which the using declaration and the call to Fill both
        // allow.
        using var disk = full ? new FullDisk(Path.Join(Stage.DataFolder, "content-cache")) : null;
        Publish(("star", "Star"));
        Update();
        Publish(("star", "Star"), ("moon", "Moon"));

        // Steadily above the least speed, but it would take minutes, until the rest is let go at once. Spaces keep it a catalog.
        (Application.Settings.DownloadTimeout, Application.Settings.DownloadMinSpeed) = (0.5f, 400);
        // The added 1 MiB of spaces takes about 260 s at 4000 bytes a second, and JSON allows
        // white space after its end.
        byte[] slow = [.. File.ReadAllBytes(Path.Join(Site, "a", Catalog.FileName)), .. Enumerable.Repeat((byte)' ', 1 << 20)];
        var rest = new TaskCompletionSource();
        server.Answer = request => IsForCatalog(request) ? new LoopbackReply(slow).Trickle(bytesPerSecond: 4000, until: rest.Task)
            : Soundly(request);

        // Each check stops waiting at its bound, and ends as for a host that is down; the second does not ask again.
        var asked = CatalogRequests;
        for (var check = 1; check <= 2; check++)
        {
            var checking = Stopwatch.StartNew();
            AddressableUpdater.CheckUpdate(Ear);
            Assert.Equal(["AddressableInitialized", "CheckedForCatalogUpdates 0"], Heard());
            // The lower bound shows that the check did wait for the download, the upper one that
            // it did not wait for its end.
            Assert.InRange(checking.Elapsed.TotalSeconds, 1.4, 6);
            Assert.StartsWith($"The catalog check failed: {server.Url}a/{Catalog.FileName}: timed out: only ",
                Assert.Single(Stage.TakeLog(LogLevel.Warning)));
            Assert.Equal(asked + 1, CatalogRequests);
        }

        // Once whole it is stored, though it is not put to use before an update. A full disk keeps it in memory, for this run.
        disk?.Fill();
        // The disk is filled before the rest is let go, so the attempt to store the catalog meets
        // the fault.
        rest.SetResult();
        if (full)
        {
            Assert.StartsWith($"Could not keep {server.Url}a/{Catalog.FileName} in the cache, so it is used from memory ", AwaitWarning());
            Stage.Step(5);
            Assert.DoesNotContain(Stage.TakeLog(LogLevel.Info), line => line.StartsWith("A catalog came after its check had ended"));
        }
        else
            Stage.RunUntil(() => Stage.TakeLog(LogLevel.Info).Any(line => line.StartsWith("A catalog came after its check had ended")));
        // The moon is only in the new catalog, so finding none shows that the old one is still in
        // use.
        Assert.Null(NameOf("moon"));
        Assert.Equal(asked + 1, CatalogRequests);

        // The host no longer serves its catalog.
        server.Answer = request => IsForCatalog(request) ? LoopbackReply.NotFound : Soundly(request);
        if (user == "a later check")
        {
            AddressableUpdater.CheckUpdate(Ear);
            Assert.Equal(["AddressableInitialized", "UpdatedCatalogs 1", "CheckedForCatalogUpdates 1"], Heard());
            // The check asks the host once more and gets a 404, yet reports an update: it takes
            // the catalog that came in the meantime.
            Assert.Equal(asked + 2, CatalogRequests);
        }
        else
            Stage.Restart();
        var warnings = Stage.TakeLog(LogLevel.Warning);
        Assert.All(warnings, line => Assert.StartsWith("Could not keep ", line));
        // On the full disk the bundles may be refused as well, each with such a warning; otherwise
        // there must be none at all.
        Assert.True(full || warnings is [], string.Join('\n', warnings));
        Assert.Equal(("Star", "Moon"), (NameOf("star"), NameOf("moon")));
    }

    [Fact]
    public void Until_a_changed_level_can_be_downloaded_the_version_at_hand_stands_in()
    {
        Publish(("star", "First"));
        Update(predownload: true);
        // Only the catalogs of these two versions arrive, as nothing is loaded or predownloaded.
        // The published level one also takes the place of the game's own.
        foreach (var name in new[] { "Second", "Third" })
        {
            Publish(("star", name), ("one", "Better one"));
            Update();
        }

        Spoil("missing");
        Stage.Restart();
        Assert.Equal(("First", "one"), (NameOf("star"), NameOf("one")));

        Mend();
        Assert.Equal(("Third", "Better one"), (NameOf("star"), NameOf("one")));
    }

    [Fact]
    public void A_level_that_worked_stays_through_any_number_of_updates_that_cannot_bring_its_new_version()
    {
        Publish(("star", "Star 1"), ("moon", "Moon 1"));
        Update();
        // Loading them is what marks these versions as having worked; having them in the cache is
        // not enough for the record.
        Assert.Equal(("Star 1", "Moon 1"), (NameOf("star"), NameOf("moon")));

        for (var version = 2; version <= 5; version++)
        {
            // The moon changes each time so that the catalog does too, as Update expects, while
            // the star stays at a second version that cannot be fetched.
            Publish(("star", "Star 2"), ("moon", $"Moon {version}"));
            var lost = Catalog.Parse(File.ReadAllBytes(Path.Join(Site, "a", Catalog.FileName)), "").Bundles["star"].FileName;
            server.Answer = request => request.Path.EndsWith(lost, StringComparison.Ordinal) ? LoopbackReply.NotFound : Soundly(request);
            Update(predownload: true);
            Assert.Equal(("Star 1", $"Moon {version}"), (NameOf("star"), NameOf("moon")));
            Assert.All(Stage.TakeLog(LogLevel.Warning), line => Assert.StartsWith("Using an older version of star", line));
        }

        server.Dispose();
        Stage.Restart();
        AddressableUpdater.CheckUpdate(Ear);
        Assert.Equal(("Star 1", "Moon 5"), (NameOf("star"), NameOf("moon")));
    }

    [Fact]
    public void Ten_thousand_levels_in_one_bundle_load_in_seconds_and_are_remembered_at_a_few_times_the_records_size()
    {
        const int count = 10_000;
        if (Directory.Exists(Source))
            Directory.Delete(Source, recursive: true);
        // The query is deferred: the templates are written while string.Join goes through the
        // entries below, which happens once and before the packing.
        var entries = Enumerable.Range(0, count).Select(i =>
        {
            WriteSource($"many/{i}.template.json", $$"""{ "name": "Level {{i}}" }""");
            return $$"""{ "address": "level {{i}}", "path": "many/{{i}}.template.json", "labels": ["many"] }""";
        });
        WriteSource(Catalog.FileName, $$"""{ "entries": [{{string.Join(',', entries)}}] }""");
        Packer.Pack(Source, Path.Join(Site, "a"));
        Update();

        // Each version of the record that reaches the disk, seen after every frame of the load and once the run has ended.
        HashSet<(DateTime Written, long Bytes)> versions = [];
        var began = Time.RealSinceStartup;
        Assert.Equal($"AssetLoadedAll many {count}", LoadLabel("many", eachFrame: () => SeeRecord(versions)));
        var seconds = Time.RealSinceStartup - began;
        Stage.Restart();
        SeeRecord(versions);

        // What worked is on the disk by the end of the run. A write is followed by a second, or by the time its bytes take at
        // 32 KiB a second, in which notes only gather; only the end of the run cuts that short. So the record costs the disk at
        // most 32 KiB for each second of the load, besides the last write of the load and that of the end.
        Assert.Equal(count, Recorded().Length);
        var size = new FileInfo(Record).Length;
        var written = versions.Sum(version => version.Bytes);
        // The last version was seen too, so the sum cannot be less than its size. For a load of 5
        // s the upper bound is 163,840 bytes plus twice the size of the record.
        Assert.InRange(written, size, (32 << 10) * seconds + 2 * size);

        // A run that adds nothing to it leaves it be.
        var last = File.GetLastWriteTimeUtc(Record);
        Assert.Equal($"AssetLoadedAll many {count}", LoadLabel("many"));
        Stage.Restart();
        Assert.Equal(last, File.GetLastWriteTimeUtc(Record));
    }

    [Theory]
    [InlineData("full")]
    [InlineData("read-only")]
    public void A_record_that_the_disk_refused_is_said_once_and_written_at_the_next_note_or_at_the_end(string fault)
    {
        using var disk = new FullDisk(Path.Join(Stage.DataFolder, "content-cache"));
        Publish(("star", "Star"), ("moon", "Moon"), ("sun", "Sun"), ("comet", "Comet"));
        // All four bundles are fetched now, so the loads below have nothing but the record to
        // write once the disk refuses.
        Update(predownload: true);
        Assert.Equal("Star", NameOf("star"));
        // The record is written some time after the load, so the test waits for it before it makes
        // the disk refuse.
        Stage.RunUntil(() => Recorded() is ["star"]);
        var refused = $"Could not write {Record}, the record of what worked from {server.Url}a/{Catalog.FileName}; ";

        // A failure is said once, although the end of the run fails again.
        Refuse(disk, fault);
        Assert.Equal("Moon", NameOf("moon"));
        Assert.StartsWith(refused, AwaitWarning());
        Assert.Equal("Sun", NameOf("sun"));
        // Ends the run, whose last attempt to write fails as well. What it had noted of moon and
        // sun is lost with it.
        Stage.Restart();
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));
        Assert.Equal(["star"], Recorded());

        // With room again, the end of the run writes what was noted.
        Assert.Equal("Moon", NameOf("moon"));
        Assert.StartsWith(refused, AwaitWarning());
        disk.Free();
        Stage.Restart();
        // The sun is absent because it was noted in the earlier run, which ended without room.
        Assert.Equal(["moon", "star"], Recorded().Order());

        // And so does the next note.
        Refuse(disk, fault);
        Assert.Equal("Sun", NameOf("sun"));
        Assert.StartsWith(refused, AwaitWarning());
        disk.Free();
        Assert.Equal("Comet", NameOf("comet"));
        // The fourth entry is the sun: its refused note was kept in memory and written together
        // with that of the comet.
        Stage.RunUntil(() => Recorded().Length == 4);
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_load_that_ends_after_an_update_withdrew_its_level_keeps_nothing_of_it()
    {
        Publish(("star", "Star"), ("moon", "Moon 1"));
        Update();
        var star = Catalog.Parse(File.ReadAllBytes(Path.Join(Site, "a", Catalog.FileName)), "").Bundles["star"].FileName;
        var rest = new TaskCompletionSource();
        server.Answer = request => IsForBundle(request) ? Soundly(request).StallAfter(10, rest.Task) : Soundly(request);
        // Started without waiting, unlike Load, so that the update can come while the bundle is
        // held back after 10 bytes.
        var loading = ContentDelivery.LoadAsset("star");
        Stage.RunUntil(() => BundleRequests == 1);

        // A catalog without the star withdraws it while its load is still under way.
        Publish(("moon", "Moon 1"));
        Update();
        rest.SetResult();
        Stage.RunUntil(() => loading.IsDone);
        // The load still delivers what it was asked for; the withdrawal shows in what is kept
        // afterwards.
        Assert.Equal("Star", loading.Result?.Name);
        Assert.Equal("Moon 1", NameOf("moon"));

        Stage.Restart();
        Assert.Equal(["moon"], Recorded());
        Publish(("moon", "Moon 2"));
        Update();
        // One more update makes the catalog that knew the star too old to keep, so its bundle must
        // be gone from the disk.
        Assert.DoesNotContain(Cache, file => file.Contains(star));
    }

    [Theory]
    [InlineData(".working.json", "Ignoring the damaged record of what worked from {0}: {1}: ")]
    [InlineData(".json", "Ignoring a damaged catalog in the cache: {0}: ")]
    public void A_damaged_file_of_the_cache_is_named_for_what_it_holds(string suffix, string warning)
    {
        Publish(("star", "Star"));
        Update();
        Assert.Equal("Star", NameOf("star"));
        // The end of the run writes the record, so that there is a file to damage.
        Stage.Restart();
        var catalog = $"{server.Url}a/{Catalog.FileName}";
        var damaged = Path.Join(Stage.DataFolder, "content-cache", $"{HashOf(Encoding.UTF8.GetBytes(catalog))}{suffix}");
        // Valid JSON but no valid catalog, as the entry has no address. Both kinds of file are
        // read as catalogs, so one text serves for both.
        File.WriteAllText(damaged, """{ "entries": [{ "path": "star/level.template.json" }] }""");

        Stage.Restart();
        AddressableUpdater.CheckUpdate(Ear);
        Heard();
        Assert.Equal("Star", NameOf("star"));
        // The second text has no place for the path, and Format ignores an argument that is not
        // used.
        var expected = string.Format(CultureInfo.InvariantCulture, warning, catalog, damaged);
        Assert.StartsWith(expected, Assert.Single(Stage.TakeLog(LogLevel.Warning)));
    }

    [Fact]
    public void On_a_disk_that_is_full_from_the_first_start_what_came_is_played_from_memory_and_fetched_again_later()
    {
        using var disk = new FullDisk(Path.Join(Stage.DataFolder, "content-cache"));
        disk.Fill();
        Publish(("star", "Star"));
        var bundle = Catalog.Parse(File.ReadAllBytes(Path.Join(Site, "a", Catalog.FileName)), "").Bundles["star"].FileName;
        for (var start = 1; start <= 2; start++)
        {
            Stage.Restart();
            Update();
            Assert.Equal("Star", NameOf("star"));
            // Memory does not outlive the run, so each start asks for the bundle once more: 1
            // request after the first, 2 after the second.
            Assert.Equal(start, BundleRequests);

            // "Could not keep URL in the cache, ...", and "Could not write FILE, the record of what worked ..."
            string[] refused = [$"{server.Url}a/{Catalog.FileName}", $"{server.Url}a/{bundle}", $"{Record},"];
            // The fourth word of each warning is the address or the file. The comma stays on the
            // path of the record because the split is at spaces only.
            Assert.Equal(refused.Order(), AwaitWarnings(3).Select(line => line.Split(' ')[3]).Order());
            Assert.Equal([], disk.Files);
        }
    }

    [Fact]
    public void On_a_full_disk_memory_holds_only_the_bundles_that_a_version_in_use_needs()
    {
        const int noise = 4 << 20;
        using var disk = new FullDisk(Path.Join(Stage.DataFolder, "content-cache"));
        disk.Fill();
        long heldAtFirst = 0;
        for (var version = 1; version <= 5; version++)
        {
            // The star changes and the moon stays. The star's bundle is mostly noise that does not pack, so that memory's hold on it
            // shows in the heap.
            Publish(("star", $"Star {version}"), ("moon", "Moon"));
            var bytes = new byte[noise];
            // The version is the seed, so each star's bundle differs from the last and a repeated
            // test meets the same bytes.
            new Random(version).NextBytes(bytes);
            WriteSource("star/noise.txt", bytes);
            // Publish has packed the star without its noise, so the site is packed again before
            // the game looks at it.
            var lost = Packer.Pack(Source, Path.Join(Site, "a")).Bundles["star"].FileName;
            if (version == 5)
                server.Answer = request => request.Path.EndsWith(lost, StringComparison.Ordinal) ? LoopbackReply.NotFound : Soundly(request);

            Update(predownload: true);
            if (version == 1)
            {
                // Loading the first star marks it as the version that worked, which later has to
                // stand in for the fifth.
                Assert.Equal("Star 1", NameOf("star"));
                heldAtFirst = GC.GetTotalMemory(forceFullCollection: true);
            }
        }

        // Stars 2 to 4 are let go, while the moon that every version needs came once. The first star, which worked, stands in for
        // the fifth until that comes.
        var grown = GC.GetTotalMemory(forceFullCollection: true) - heldAtFirst;
        // A single superseded bundle still held would add about 4 MiB, twice what is allowed here.
        Assert.True(grown < noise / 2, $"The heap grew by {grown} bytes.");
        // Five requests for the stars, of which the last failed, and one for the moon. The load of
        // the star below asks again in vain and the one after Mend succeeds, which makes 8.
        Assert.Equal(6, BundleRequests);
        Assert.Equal(("Star 1", "Moon"), (NameOf("star"), NameOf("moon")));
        Mend();
        Assert.Equal("Star 5", NameOf("star"));
        Assert.Equal(8, BundleRequests);

        // Once the run has ended, for while it runs a write of the record may be on its way.
        Stage.Restart();
        Assert.Equal([], disk.Files);
    }

    [Fact]
    public void The_cache_keeps_one_superseded_version_and_fetches_again_what_is_damaged()
    {
        for (var version = 1; version <= 4; version++)
        {
            Publish(("star", $"Star {version}"), ("moon", "Moon"));
            Update(predownload: true);
        }

        // Four stars and one moon were fetched. Three bundles remain: the stars 4 and 3, and the
        // moon that both versions share.
        Assert.Equal((5, 3), (BundleRequests, Cache.Count(file => file.Contains(Bundle.Extension))));

        // Each file keeps its length and loses its content, so the damage cannot be told from the
        // size.
        foreach (var file in Directory.GetFiles(Stage.DataFolder, "*", SearchOption.AllDirectories))
            File.WriteAllBytes(file, new byte[new FileInfo(file).Length]);
        Stage.Restart();
        Update();
        Assert.Equal("Star 4", NameOf("star"));
    }

    [Theory]
    [InlineData("star/extra.glsl", "", "holds only")]
    [InlineData("star/level.template.json", "{", "broken JSON")]
    [InlineData("catalog.json", """{ "entries": [{ "address": "a", "path": "gone.png" }] }""", "no such file")]
    public void Packing_refuses_what_the_game_would_and_publishes_nothing(string path, string text, string reason)
    {
        Publish(("star", "Star"));
        WriteSource(path, text);

        // Packs to b, since Publish has already made the folder a. The missing folder then shows
        // that the sources are checked before anything is written.
        Assert.Contains(reason, Assert.Throws<ContentException>(() => Packer.Pack(Source, Path.Join(Site, "b"))).Message);
        Assert.False(Directory.Exists(Path.Join(Site, "b")));
    }

    /// <summary>The addresses that the record of what worked holds on the disk.</summary>
    private string[] Recorded() => File.Exists(Record)
        ? [.. Catalog.Parse(File.ReadAllBytes(Record), Record).Entries.Select(entry => entry.Address)]
        : [];

    private void SeeRecord(HashSet<(DateTime, long)> versions)
    {
        // Exists reads the state of the file and FileInfo keeps it, so the time and the length
        // belong to the same moment.
        var file = new FileInfo(Record);
        if (file.Exists)
            versions.Add((file.LastWriteTimeUtc, file.Length));
    }

    private static void Refuse(FullDisk disk, string fault)
    {
        if (fault == "full")
            disk.Fill();
        else
            disk.MakeReadOnly();
    }

    /// <summary>Runs until one warning has been logged, and gives it.</summary>
    private string AwaitWarning() => Assert.Single(AwaitWarnings(1));

    /// <summary>Runs until some warnings have been logged, and gives them, with any that came in the same frame.</summary>
    private List<string> AwaitWarnings(int count)
    {
        List<string> warnings = [];
        Stage.RunUntil(Logged);
        return warnings;

        bool Logged()
        {
            // Taking the log empties it, so the warnings of earlier frames are gathered in the
            // list until there are enough.
            warnings.AddRange(Stage.TakeLog(LogLevel.Warning));
            return warnings.Count >= count;
        }
    }

    /// <summary>The one line that says why a download failed, at information level, since being offline is no fault.</summary>
    private string DownloadFailure()
    {
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));
        return Assert.Single(Stage.TakeLog(LogLevel.Info), line => line.Contains("Download failed"));
    }

    private static bool IsForBundle(LoopbackRequest request) => request.Path.EndsWith(Bundle.Extension);

    private static bool IsForCatalog(LoopbackRequest request) => request.Path.EndsWith(Catalog.FileName);

    private static string HashOf(string file) => HashOf(File.ReadAllBytes(file));

    private static string HashOf(byte[] bytes) => Bundle.Describe(bytes).Sha256;

    private LoopbackReply Soundly(LoopbackRequest request) => LoopbackServer.FileIn(Site, request);

    /// <param name="fault">One of the named faults, or else the text to answer with.</param>
    private void Spoil(string fault)
    {
        // With the usual limit of 20 s a test would wait that long for a server that has gone
        // quiet.
        if (fault is "stalled" or "silent")
            Application.Settings.DownloadTimeout = 0.2f;
        // At least 400 bytes a second over 0.5 s means 200 bytes, while the server sends 40 a
        // second, about 20 in that time.
        if (fault is "trickled")
            (Application.Settings.DownloadTimeout, Application.Settings.DownloadMinSpeed) = (0.5f, 400);
        // The fault applies to catalogs as well as bundles. An altered reply keeps its length and
        // differs in its last byte, so only the hash can show it, while one that is too long has a
        // single byte more.
        server.Answer = request => fault switch
        {
            "cut" => Soundly(request).CutAfter(20),
            "missing" => LoopbackReply.NotFound,
            "stalled" => Soundly(request).StallAfter(20),
            "trickled" => Soundly(request).Trickle(bytesPerSecond: 40),
            "silent" => LoopbackReply.Silence,
            "altered" => new([.. Soundly(request).Body[..^1], 1]),
            "too long" => new([.. Soundly(request).Body, 0]),
            _ => new(fault),
        };
    }

    private void Mend() => (server.Answer, Application.Settings.DownloadTimeout, Application.Settings.DownloadMinSpeed) = (Soundly, 20, 1024);

    private void WriteSource(string path, string text) => WriteSource(path, Encoding.UTF8.GetBytes(text));

    private void WriteSource(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(Source, path))!);
        File.WriteAllBytes(Path.Join(Source, path), bytes);
    }

    private long Publish(params (string Address, string Name)[] levels) => PublishTo("a", levels);

    /// <summary>Packs templates into a bundle each, and gives the size of all the bundles.</summary>
    private long PublishTo(string host, params (string Address, string Name)[] levels)
    {
        // Levels of an earlier publication would otherwise be packed again. The site is not
        // cleared here.
        if (Directory.Exists(Source))
            Directory.Delete(Source, recursive: true);
        foreach (var (address, name) in levels)
            WriteSource($"{address}/level.template.json", $$"""{ "name": "{{name}}" }""");
        var entries = levels.Select(level =>
            $$"""{ "address": "{{level.Address}}", "path": "{{level.Address}}/level.template.json", "labels": ["shapes"] }""");
        WriteSource(Catalog.FileName, $$"""{ "entries": [{{string.Join(',', entries)}}] }""");
        // The sum is what the game should report as the size of a full download, so tests compare
        // their events with it.
        return Packer.Pack(Source, Path.Join(Site, host)).Bundles.Values.Sum(bundle => bundle.Size);
    }

    private void Update(bool predownload = false)
    {
        AddressableUpdater.CheckUpdate(Ear, predownload);
        // Holds when exactly one catalog has changed, so a test must publish something different
        // before each call. Events before the last two, such as those of a predownload, are
        // ignored.
        Assert.Equal(["UpdatedCatalogs 1", "CheckedForCatalogUpdates 1"], Heard()[^2..]);
    }

    private EngineObject? Load(string address)
    {
        // Runs frames until this one load has ended. A load that fails gives null, which NameOf
        // passes on.
        var handle = ContentDelivery.LoadAsset(address);
        Stage.RunUntil(() => handle.IsDone);
        return handle.Result;
    }

    private string? NameOf(string address) => Load(address)?.Name;

    /// <summary>
    /// Loads a label's assets as fast as the frames go, and gives the last event. Each asset is built on the main thread in a frame
    /// of its own, so a load of thousands takes as many frames, and a cost that grows with the catalog shows in their time. As in
    /// a window, each frame stands for the real time since the last.
    /// </summary>
    /// <param name="eachFrame">Is called after each frame.</param>
    private string LoadLabel(string label, Action? eachFrame = null)
    {
        var loading = Stopwatch.StartNew();
        var frame = Stopwatch.StartNew();
        AssetManager.LoadAssetsByKey(label, Ear);
        for (var frames = 0; Routine.RunningCount > 0; frames++)
        {
            Assert.True(loading.Elapsed.TotalSeconds < 30, $"{frames} frames in 30 s");
            // The step gets the time that the previous frame took, so the game's clock keeps up
            // with the real one and limits by the second stay meaningful.
            GameLoop.Step(frame.Elapsed.TotalSeconds);
            frame.Restart();
            eachFrame?.Invoke();
        }

        return Heard()[^1];
    }
}
