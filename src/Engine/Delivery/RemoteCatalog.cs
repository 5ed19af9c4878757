using System.Diagnostics;
using System.Globalization;

namespace Corvane.Engine;

/// <summary>A catalog on a server, and the versions of it that the cache holds.</summary>
internal sealed class RemoteCatalog(string url, ContentCache cache)
{
    private const string PreviousVersion = "previous";
    private const string WorkingVersion = "working";

    // Stores one version at a time, for one may come whole after its check has ended while an update stores another.
    private readonly SemaphoreSlim storing = new(1);

    // The download of the server's version that is on its way, if one is; while it is, the server is not asked again.
    private Task<byte[]>? coming;
    private ContentDownload? underway;
    private long underwaySince;

    // The checks that are waiting for the download on its way. When it comes whole while none is, it came late.
    private int waiting;

    // The newest version that came whole from the server in this run, while it is not the one in use: what an update puts to
    // use, so that a check and its update download a catalog once.
    private byte[]? found;

    /// <summary>
    /// For each address, the version that was last loaded from this server and worked, from whichever version of the catalog it
    /// came. It stands in for the address until a newer version of it has been loaded, so that however many updates fail to
    /// bring that one, the player keeps what worked.
    /// </summary>
    private readonly Dictionary<string, ContentLocation> working = [];

    // The record is written one write at a time, off the main thread, with whatever has been noted by the time it starts. After
    // each write notes only gather, for a second or for the time that the record takes at RecordRate, whichever is longer. So
    // however long notes keep coming, the record costs the disk at most RecordRate bytes a second besides its last write, and a
    // load that notes a level a frame writes a few times the record's final size; a bigger record is written more seldom, not
    // more often. A kill loses at most the notes of one span, which cost only a stand-in that the next load notes again.
    private const double RecordRate = 32 << 10;
    private const double LeastRecordSpan = 1;

    // Notes in memory that are not yet on the disk, also after a write that failed.
    private bool recordChanged;

    // A look at the record is posted for the next frame.
    private bool recordWatched;

    private Task<RecordWrite> recording = Task.FromResult(new RecordWrite(0, null));
    private bool recordingHeard = true;
    private double recordingStarted;

    // Real time since start-up, from which the next write may start.
    private double nextRecording;

    // The last write failed, and that has been said: a failure is told once, until a write succeeds again.
    private bool recordFailing;

    private Action? watchRecord;

    public string Url => url;

    /// <summary>Null until the first update.</summary>
    public ContentLocator? Current { get; private set; }

    /// <summary>An older version with bundles in the cache, which stand in while their successors cannot be had.</summary>
    public ContentLocator? Previous { get; private set; }

    /// <summary>The bundles that some version at hand needs, so that a clean-up of the cache keeps them.</summary>
    public IEnumerable<Bundle> Bundles =>
        new[] { Previous, Current }.OfType<ContentLocator>().SelectMany(locator => locator.Bundles)
            .Concat(working.Values.SelectMany(location => location.Bundles));

    private string RecordFile => ContentCache.CatalogFile(url, WorkingVersion);

    public async Task ReadCached()
    {
        Current = await ReadCached(version: null);
        Previous = await ReadCached(PreviousVersion);
        foreach (var location in (await ReadCached(WorkingVersion))?.Locations ?? [])
            working[location.PrimaryKey] = location;
    }

    /// <summary>The versions of an address that this server's catalogs hold, the newest first.</summary>
    public IEnumerable<ContentLocation> VersionsOf(string address) =>
        new[] { Current?.Find(address), Previous?.Find(address), working.GetValueOrDefault(address) }.OfType<ContentLocation>();

    public async Task<bool> HasChanged() => !IsCurrent(await Ask());

    /// <summary>The server's version, checked but not yet in use: the one that the last check saw, else asked for now.</summary>
    public async Task<ContentLocator> Fetch()
    {
        var text = found ?? await Ask();
        if (IsCurrent(text))
            return Current!;
        try
        {
            return await Parse(text);
        }
        catch (ContentException) when (text == found)
        {
            // A broken version is not tried again until the server sends it again.
            found = null;
            throw;
        }
    }

    /// <summary>Stores a version in the cache and then puts it to use.</summary>
    public async Task Adopt(ContentLocator next)
    {
        if (next == Current)
            return;
        (Previous, Current) = ((await StoreInTurn(next)).Previous, next);
        if (found is not null && IsCurrent(found))
            found = null;

        // What the server no longer offers needs no stand-in.
        var withdrawn = working.Keys.Where(address => next.Find(address) is null).ToArray();
        foreach (var address in withdrawn)
            working.Remove(address);
        if (withdrawn.Length > 0)
            RecordChanged();
    }

    /// <summary>
    /// Notes that a location of this server's was loaded and worked, if it has bundles, is not noted yet, and its address is still
    /// offered: a load that began before an update withdrew the address must not bring it back.
    /// </summary>
    public void Worked(ContentLocation location)
    {
        if (location.Bundles is [] || Current?.Find(location.PrimaryKey) is null
            || (working.TryGetValue(location.PrimaryKey, out var kept) && IsSame(kept, location)))
            return;
        working[location.PrimaryKey] = location;
        RecordChanged();
    }

    /// <summary>Waits for the record's last write, and writes what is not on the disk yet. For the end of a run.</summary>
    public void Flush()
    {
        recording.Wait();
        HearRecording();
        if (recordChanged)
        {
            StartRecording(inBackground: false);
            HearRecording();
        }
    }

    private static bool IsSame(ContentLocation a, ContentLocation b) => a.PrimaryKey == b.PrimaryKey && a.Path == b.Path
        && a.Bundles.Select(bundle => bundle.Sha256).SequenceEqual(b.Bundles.Select(bundle => bundle.Sha256));

    private void RecordChanged()
    {
        recordChanged = true;
        if (!recordWatched)
            WatchRecordNextFrame();
    }

    private void WatchRecordNextFrame()
    {
        recordWatched = true;
        MainThread.Post(watchRecord ??= WatchRecord);
    }

    private void WatchRecord()
    {
        recordWatched = false;
        if (!recording.IsCompleted)
        {
            WatchRecordNextFrame();
            return;
        }

        // A write that failed is tried again at the next change, or at the end of the run, rather than over and over.
        if (HearRecording() || !recordChanged)
            return;
        if (Time.RealSinceStartup < nextRecording)
        {
            WatchRecordNextFrame();
            return;
        }

        StartRecording(inBackground: true);
        WatchRecordNextFrame();
    }

    private void StartRecording(bool inBackground)
    {
        var locations = working.Values.ToArray();
        (recordChanged, recordingHeard, recordingStarted) = (false, false, Time.RealSinceStartup);
        recording = inBackground ? Task.Run(() => WriteRecord(locations)) : Task.FromResult(WriteRecord(locations));
    }

    /// <summary>Takes in the outcome of the last write, once it has ended.</summary>
    /// <returns>Whether it has just been found to have failed with nothing noted since it started, so that a retry must wait for
    /// the next change.</returns>
    private bool HearRecording()
    {
        if (recordingHeard)
            return false;

        var (bytes, failure) = recording.Result;
        recordingHeard = true;
        nextRecording = recordingStarted + Math.Max(LeastRecordSpan, bytes / RecordRate);
        if (failure is null)
        {
            recordFailing = false;
            return false;
        }

        var notedSince = recordChanged;
        recordChanged = true;
        if (!recordFailing)
        {
            ConsoleLog.Warning($"Could not write {cache.PathOf(RecordFile)}, the record of what worked from {url}; it is tried "
                + $"again at its next change and when the game ends: {failure.Message}");
        }

        recordFailing = true;
        return !notedSince;
    }

    // Locations of several versions meet in one catalog, so the bundles are named by their hashes there.
    private RecordWrite WriteRecord(ContentLocation[] locations)
    {
        var catalog = new Catalog
        {
            Entries = Array.ConvertAll(locations, location => new CatalogEntry
            {
                Address = location.PrimaryKey,
                Path = location.Path,
                Labels = [.. location.Labels],
                Bundles = Array.ConvertAll(location.Bundles, bundle => bundle.Sha256),
            }),
            Bundles = locations.SelectMany(location => location.Bundles).DistinctBy(bundle => bundle.Sha256)
                .ToDictionary(bundle => bundle.Sha256),
        };
        var text = catalog.Write();
        try
        {
            cache.Write(RecordFile, text);
            return new(text.Length, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The record in memory still serves this run.
            return new(text.Length, exception);
        }
    }

    /// <summary>Stores a version in the cache. One that cannot be stored, as on a full disk, still serves this run.</summary>
    /// <returns>The version to fall back on from now on, and whether the cache holds the new one.</returns>
    private (ContentLocator? Previous, bool Kept) Store(ContentLocator next)
    {
        var superseded = Current?.Bundles.ExceptBy(next.Bundles.Select(bundle => bundle.Sha256), bundle => bundle.Sha256) ?? [];
        var previous = superseded.Any(cache.Holds) ? Current : Previous;
        try
        {
            if (previous != Previous)
                cache.Write(ContentCache.CatalogFile(url, PreviousVersion), previous!.Text);
            cache.Write(ContentCache.CatalogFile(url), next.Text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ContentCache.WarnNotKept(url, exception);
            return (previous, false);
        }

        return (previous, true);
    }

    private bool IsCurrent(byte[] text) => Current is not null && Current.Text.SequenceEqual(text);

    /// <summary>
    /// The server's version. Every check waits for all catalogs at once, so it waits for each no longer than a bound, however
    /// steadily it comes; the download goes on while it keeps up the least speed, and a version that comes whole after its check
    /// has ended is stored, for a later check and the next start. Until then the server is not asked again.
    /// </summary>
    /// <returns>What the server sent; when it cannot be had now, the newest version that it sent in this run and that is not in
    /// use, if there is one.</returns>
    private async Task<byte[]> Ask()
    {
        var download = coming ??= Download();
        var bound = TimeSpan.FromSeconds(3 * Application.Settings.DownloadTimeout);
        bool whole;
        waiting++;
        using (var patience = CancellationTokenSource.CreateLinkedTokenSource(MainThread.Stopping))
        {
            whole = await Task.WhenAny(download, Task.Delay(bound, patience.Token)) == download;
            waiting--;
            patience.Cancel();
        }

        try
        {
            if (whole)
                return await download;
        }
        catch (ContentException) when (found is { } earlier)
        {
            return earlier;
        }

        if (found is { } sent)
            return sent;
        var seconds = Stopwatch.GetElapsedTime(underwaySince).TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture);
        throw new ContentException(url, null, $"timed out: only {underway!.BytesSoFar} bytes came in {seconds} s; "
            + "the download goes on, for the next check and the next start");
    }

    private async Task<byte[]> Download()
    {
        (underway, underwaySince) = (new ContentDownload(url, Catalog.MaxSize), Stopwatch.GetTimestamp());
        try
        {
            var text = await underway.Bytes;
            if (waiting > 0)
                found = IsCurrent(text) ? null : text;
            else
                await KeepLate(text);
            return text;
        }
        catch (ContentException exception) when (waiting == 0)
        {
            ConsoleLog.Info($"A catalog that no check waits for any more did not come: {exception.Message}");
            throw;
        }
        finally
        {
            (coming, underway) = (null, null);
        }
    }

    /// <summary>Stores a version that came whole when no check was waiting for it any more, if it is sound, for the next update.</summary>
    private async Task KeepLate(byte[] text)
    {
        if (IsCurrent(text))
        {
            found = null;
            return;
        }

        ContentLocator next;
        try
        {
            next = await Parse(text);
        }
        catch (ContentException exception)
        {
            ConsoleLog.Warning($"A catalog that came after its check had ended is not kept: {exception.Message}");
            return;
        }

        // In use it stays as it was, until an update puts the new version to use; the next start reads the new one. One that the
        // cache could not hold has been warned of, and still serves a later check.
        found = text;
        if ((await StoreInTurn(next)).Kept)
            ConsoleLog.Info($"A catalog came after its check had ended, and is stored for the next check and the next start: {url}");
    }

    private async Task<(ContentLocator? Previous, bool Kept)> StoreInTurn(ContentLocator next)
    {
        await storing.WaitAsync();
        try
        {
            return await MainThread.InBackground(() => Store(next));
        }
        finally
        {
            storing.Release();
        }
    }

    /// <param name="source">The file that the text came from, for messages; else the text is the server's.</param>
    private async Task<ContentLocator> Parse(byte[] text, string? source = null)
    {
        var root = Application.Content.NewOverlay();
        return await MainThread.InBackground(() => new ContentLocator(url, text, root, source));
    }

    private async Task<ContentLocator?> ReadCached(string? version)
    {
        var file = ContentCache.CatalogFile(url, version);
        try
        {
            var text = await MainThread.InBackground(() => cache.Read(file));
            if (text is null)
                return null;
            return version == WorkingVersion ? await Parse(text, cache.PathOf(file)) : await Parse(text);
        }
        catch (ContentException exception)
        {
            ConsoleLog.Warning(version == WorkingVersion
                ? $"Ignoring the damaged record of what worked from {url}: {exception.Message}"
                : $"Ignoring a damaged catalog in the cache: {exception.Message}");
            return null;
        }
    }

    /// <summary>How a write of the record went: the bytes it had to write, and why it failed, if it did.</summary>
    private readonly record struct RecordWrite(int Bytes, Exception? Failure);
}
