using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>Gets the bundles of locations out of the cache, or into it. No bundle is downloaded twice at once.</summary>
internal sealed class BundleStore(ContentCache cache)
{
    private readonly Dictionary<string, ContentDownload> underway = [];

    // Bundles by hash that came whole but that the cache could not store, as on a full disk. They serve this run from memory,
    // and the next run fetches them again.
    private readonly ConcurrentDictionary<string, byte[]> unkept = [];

    /// <summary>The bundles that locations need and the cache lacks, each once.</summary>
    public async Task<Need[]> MissingFor(IEnumerable<ContentLocation> locations)
    {
        var needs = locations.SelectMany(NeedsOf).DistinctBy(need => need.Bundle.Sha256).ToArray();
        return needs is [] ? [] : await MainThread.InBackground(() => Array.FindAll(needs, need => !Holds(need.Bundle)));
    }

    /// <summary>Fills the cache for some locations, and gives the number of bytes that it lacked.</summary>
    public async Task<long> Download(IEnumerable<ContentLocation> locations, LoadProgress progress) =>
        await InTurn(await MissingFor(locations), progress, Fetch);

    /// <summary>Makes a location's files readable in its root, downloading what the cache lacks.</summary>
    public Task Mount(ContentLocation location, LoadProgress progress) => InTurn(UnmountedOf(location), progress, async (need, share) =>
    {
        var zip = await Fetch(need, share);
        location.Locator.Root.Mount(await MainThread.InBackground(() => Bundle.Unpack(zip, need.Url)));
        location.Locator.Mounted.Add(need.Bundle);
    });

    public static Need[] UnmountedOf(ContentLocation location) =>
        [.. NeedsOf(location).Where(need => !location.Locator.Mounted.Contains(need.Bundle))];

    private static IEnumerable<Need> NeedsOf(ContentLocation location) =>
        location.Bundles.Select(bundle => new Need(bundle, location.Locator.Id));

    /// <summary>Works through bundles, giving each the share of the progress that it has of the bytes.</summary>
    private static async Task<long> InTurn(Need[] needs, LoadProgress progress, Func<Need, LoadProgress, Task> work)
    {
        var total = needs.Sum(need => need.Bundle.Size);
        long done = 0;
        foreach (var need in needs)
        {
            var share = progress.Part((float)done / total, (float)(done + need.Bundle.Size) / total);
            await work(need, share);
            share.Report(1);
            done += need.Bundle.Size;
        }

        return total;
    }

    private async Task<byte[]> Fetch(Need need, LoadProgress progress)
    {
        var (bundle, url) = (need.Bundle, need.Url);
        if (!underway.ContainsKey(url) && await MainThread.InBackground(() => Read(bundle)) is { } cached)
            return cached;

        if (!underway.TryGetValue(url, out var download))
            underway[url] = download = new(url, bundle.Size, zip => Keep(bundle, zip, url));
        download.Received += count => progress.Report((float)count / bundle.Size);
        try
        {
            return await download.Bytes;
        }
        finally
        {
            underway.Remove(url);
        }
    }

    /// <summary>Lets go of the bundles held in memory that are none of some bundles, as the cache's clean-up does of its files.</summary>
    public void LetGoExcept(IEnumerable<Bundle> kept)
    {
        var hashes = kept.Select(bundle => bundle.Sha256).ToHashSet();
        foreach (var hash in unkept.Keys.Where(hash => !hashes.Contains(hash)))
            unkept.TryRemove(hash, out _);
    }

    private bool Holds(Bundle bundle) => unkept.ContainsKey(bundle.Sha256) || cache.Holds(bundle);

    private byte[]? Read(Bundle bundle) => unkept.GetValueOrDefault(bundle.Sha256) ?? cache.Read(bundle);

    /// <summary>Stores a bundle that came, or else holds it in memory: one that came whole is never thrown away for want of room.</summary>
    private void Keep(Bundle bundle, byte[] zip, string url)
    {
        ContentCache.Check(bundle, zip, url);
        try
        {
            cache.Write(bundle.FileName, zip);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unkept[bundle.Sha256] = zip;
            ContentCache.WarnNotKept(url, exception);
        }
    }

    /// <summary>A bundle, and the catalog beside which it lies.</summary>
    public readonly record struct Need(Bundle Bundle, string CatalogUrl)
    {
        public string Url => new Uri(new Uri(CatalogUrl), Bundle.FileName).AbsoluteUri;
    }
}
