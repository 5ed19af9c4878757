namespace Corvane.Engine;

/// <summary>A catalog on a server, and the versions of it that the cache holds.</summary>
internal sealed class RemoteCatalog(string url, ContentCache cache)
{
    private const string PreviousVersion = "previous";
    private const string WorkingVersion = "working";

    // Writes of the working record go to the disk one after another, in the order in which they were made.
    private Task recording = Task.CompletedTask;

    public string Url => url;

    /// <summary>Null until the first update.</summary>
    public ContentLocator? Current { get; private set; }

    /// <summary>An older version with bundles in the cache, which stand in while their successors cannot be had.</summary>
    public ContentLocator? Previous { get; private set; }

    /// <summary>
    /// For each address, the version that was last loaded from this server and worked, from whichever version of the catalog it
    /// came. It stands in for the address until a newer version of it has been loaded, so that however many updates fail to
    /// bring that one, the player keeps what worked.
    /// </summary>
    public ContentLocator? Working { get; private set; }

    public async Task ReadCached()
    {
        Current = await ReadCached(version: null);
        Previous = await ReadCached(PreviousVersion);
        Working = await ReadCached(WorkingVersion);
    }

    public async Task<bool> HasChanged() => !IsCurrent(await Download());

    /// <summary>The server's version, checked but not yet in use.</summary>
    public async Task<ContentLocator> Fetch()
    {
        var text = await Download();
        return IsCurrent(text) ? Current! : await Parse(text);
    }

    /// <summary>Stores a version in the cache and then puts it to use.</summary>
    public async Task Adopt(ContentLocator next)
    {
        if (next == Current)
            return;
        (Previous, Current) = (await MainThread.InBackground(() => Store(next)), next);

        // What the server no longer offers needs no stand-in.
        var offered = next.Locations.Select(location => location.PrimaryKey).ToHashSet();
        if (Working?.Locations.Any(location => !offered.Contains(location.PrimaryKey)) == true)
            Record(Working.Locations.Where(location => offered.Contains(location.PrimaryKey)));
    }

    /// <summary>Notes that a location of this server's was loaded and worked, if it has bundles and is not noted yet.</summary>
    public void Worked(ContentLocation location)
    {
        if (location.Bundles is [] || Working?.Locations.Any(kept => IsSame(kept, location)) == true)
            return;
        var kept = Working?.Locations.Where(other => other.PrimaryKey != location.PrimaryKey) ?? [];
        Record(kept.Append(location));
    }

    private static bool IsSame(ContentLocation a, ContentLocation b) => a.PrimaryKey == b.PrimaryKey && a.Path == b.Path
        && a.Bundles.Select(bundle => bundle.Sha256).SequenceEqual(b.Bundles.Select(bundle => bundle.Sha256));

    // Locations of several versions meet in one catalog, so the bundles are named by their hashes there.
    private void Record(IEnumerable<ContentLocation> locations)
    {
        var chosen = locations.ToArray();
        var catalog = new Catalog
        {
            Entries = Array.ConvertAll(chosen, location => new CatalogEntry
            {
                Address = location.PrimaryKey,
                Path = location.Path,
                Labels = [.. location.Labels],
                Bundles = Array.ConvertAll(location.Bundles, bundle => bundle.Sha256),
            }),
            Bundles = chosen.SelectMany(location => location.Bundles).DistinctBy(bundle => bundle.Sha256)
                .ToDictionary(bundle => bundle.Sha256),
        };
        var text = catalog.Write();
        Working = new ContentLocator(url, text, Application.Content.NewOverlay());
        recording = recording.ContinueWith(_ => WriteWorking(text), TaskScheduler.Default);
    }

    private void WriteWorking(byte[] working)
    {
        try
        {
            cache.Write(ContentCache.CatalogFile(url, WorkingVersion), working);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The record in memory still serves this run, and the next load that works writes it again.
        }
    }

    /// <returns>The version to fall back on from now on.</returns>
    private ContentLocator? Store(ContentLocator next)
    {
        var superseded = Current?.Bundles.ExceptBy(next.Bundles.Select(bundle => bundle.Sha256), bundle => bundle.Sha256) ?? [];
        var previous = superseded.Any(cache.Holds) ? Current : Previous;
        if (previous != Previous)
            cache.Write(ContentCache.CatalogFile(url, PreviousVersion), previous!.Text);
        cache.Write(ContentCache.CatalogFile(url), next.Text);
        return previous;
    }

    private bool IsCurrent(byte[] text) => Current is not null && Current.Text.SequenceEqual(text);

    private Task<byte[]> Download() => new ContentDownload(url, Catalog.MaxSize).Bytes;

    private async Task<ContentLocator> Parse(byte[] text)
    {
        var root = Application.Content.NewOverlay();
        return await MainThread.InBackground(() => new ContentLocator(url, text, root));
    }

    private async Task<ContentLocator?> ReadCached(string? version)
    {
        try
        {
            var text = await MainThread.InBackground(() => cache.Read(ContentCache.CatalogFile(url, version)));
            return text is null ? null : await Parse(text);
        }
        catch (ContentException exception)
        {
            ConsoleLog.Warning($"Ignoring a damaged catalog in the cache: {exception.Message}");
            return null;
        }
    }
}
