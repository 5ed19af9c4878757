namespace Corvane.Engine;

/// <summary>A catalog on a server, and the versions of it that the cache holds.</summary>
internal sealed class RemoteCatalog(string url, ContentCache cache)
{
    public string Url => url;

    /// <summary>Null until the first update.</summary>
    public ContentLocator? Current { get; private set; }

    /// <summary>An older version with bundles in the cache, which stand in while their successors cannot be had.</summary>
    public ContentLocator? Previous { get; private set; }

    public async Task ReadCached()
    {
        Current = await ReadCached(previous: false);
        Previous = await ReadCached(previous: true);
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
        if (next != Current)
            (Previous, Current) = (await MainThread.InBackground(() => Store(next)), next);
    }

    /// <returns>The version to fall back on from now on.</returns>
    private ContentLocator? Store(ContentLocator next)
    {
        var superseded = Current?.Bundles.ExceptBy(next.Bundles.Select(bundle => bundle.Sha256), bundle => bundle.Sha256) ?? [];
        var previous = superseded.Any(cache.Holds) ? Current : Previous;
        if (previous != Previous)
            cache.Write(ContentCache.CatalogFile(url, previous: true), previous!.Text);
        cache.Write(ContentCache.CatalogFile(url, previous: false), next.Text);
        return previous;
    }

    private bool IsCurrent(byte[] text) => Current is not null && Current.Text.SequenceEqual(text);

    private Task<byte[]> Download() => new ContentDownload(url, Catalog.MaxSize).Bytes;

    private async Task<ContentLocator> Parse(byte[] text)
    {
        var root = Application.Content.NewOverlay();
        return await MainThread.InBackground(() => new ContentLocator(url, text, root));
    }

    private async Task<ContentLocator?> ReadCached(bool previous)
    {
        try
        {
            var text = await MainThread.InBackground(() => cache.Read(ContentCache.CatalogFile(url, previous)));
            return text is null ? null : await Parse(text);
        }
        catch (ContentException exception)
        {
            ConsoleLog.Warning($"Ignoring a damaged catalog in the cache: {exception.Message}");
            return null;
        }
    }
}
