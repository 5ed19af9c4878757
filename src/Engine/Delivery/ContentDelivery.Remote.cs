using System.Collections;

namespace Corvane.Engine;

public static partial class ContentDelivery
{
    /// <summary>Reads the game's own catalog and the cached remote ones, and gives the locators in use. Needs no network.</summary>
    public static ContentHandle<IReadOnlyList<ContentLocator>> Initialize() =>
        Start((catalogs, _) => Task.FromResult<IReadOnlyList<ContentLocator>>(catalogs.Locators));

    /// <summary>Gives the ids of the remote catalogs that differ from those in use.</summary>
    public static ContentHandle<IReadOnlyList<string>> CheckForCatalogUpdates() => Start((catalogs, _) => catalogs.FindChanged());

    /// <summary>Puts the servers' versions of some catalogs to use, and gives their locators. Assets that are loaded stay alive.</summary>
    public static ContentHandle<IReadOnlyList<ContentLocator>> UpdateCatalogs(IEnumerable<string> ids)
    {
        var wanted = ids.Distinct().ToArray();
        return Start((catalogs, _) => catalogs.Update(wanted));
    }

    /// <summary>Gives the bytes that the cache lacks for all of some keys. It fails if no catalog has one of them.</summary>
    public static ContentHandle<long> GetDownloadSize(IEnumerable keys) => StartForKnown(keys, MergeMode.Union,
        async (bundles, locations, _) => (await bundles.MissingFor(locations)).Sum(need => need.Bundle.Size));

    /// <summary>Brings the bundles of some keys into the cache, and gives the bytes fetched. It fails if no catalog has a key.</summary>
    public static ContentHandle<long> Download(IEnumerable keys, MergeMode mode) =>
        StartForKnown(keys, mode, (bundles, locations, progress) => bundles.Download(locations, progress));

    private static ContentHandle<long> StartForKnown(
        IEnumerable keys, MergeMode mode, Func<BundleStore, IEnumerable<ContentLocation>, LoadProgress, Task<long>> work)
    {
        var wanted = Snapshot(keys);
        return Start((catalogs, progress) =>
        {
            Array.ForEach(wanted, key => catalogs.Require(key));
            return work(catalogs.Bundles, catalogs.Locate(wanted, mode), progress);
        });
    }
}
