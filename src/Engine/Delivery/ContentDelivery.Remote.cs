using System.Collections;

namespace Corvane.Engine;

public static partial class ContentDelivery
{
    /// <summary>Reads the game's own catalog and the cached remote ones, and gives the locators in use. Needs no network.</summary>
    public static ContentHandle<IReadOnlyList<ContentLocator>> Initialize() =>
        Start((catalogs, _) => Task.FromResult<IReadOnlyList<ContentLocator>>(catalogs.Locators));

    /// <summary>
    /// Gives the ids of the remote catalogs that differ from those in use. Each catalog that cannot be checked is left out and named
    /// in <see cref="ContentHandle{T}.Failures"/>; the check fails only when none can.
    /// </summary>
    public static ContentHandle<IReadOnlyList<string>> CheckForCatalogUpdates() =>
        StartForEach((catalogs, failures) => catalogs.FindChanged(failures));

    /// <summary>
    /// Puts the servers' versions of some catalogs to use, and gives their locators. Assets that are loaded stay alive. Each catalog
    /// that cannot be updated keeps the version it had and is named in <see cref="ContentHandle{T}.Failures"/>; the update fails
    /// only when none can.
    /// </summary>
    public static ContentHandle<IReadOnlyList<ContentLocator>> UpdateCatalogs(IEnumerable<string> ids)
    {
        var wanted = ids.Distinct().ToArray();
        return StartForEach((catalogs, failures) => catalogs.Update(wanted, failures));
    }

    /// <summary>Gives the bytes that the cache lacks for all of some keys. It fails if no catalog has one of them.</summary>
    public static ContentHandle<long> GetDownloadSize(IEnumerable keys) => StartForKnown(keys, MergeMode.Union,
        async (bundles, locations, _) => (await bundles.MissingFor(locations)).Sum(need => need.Bundle.Size));

    /// <summary>Brings the bundles of some keys into the cache, and gives the bytes fetched. It fails if no catalog has a key.</summary>
    public static ContentHandle<long> Download(IEnumerable keys, MergeMode mode) =>
        StartForKnown(keys, mode, (bundles, locations, progress) => bundles.Download(locations, progress));

    private static ContentHandle<T> StartForEach<T>(Func<CatalogSet, List<Exception>, Task<T>> work) =>
        new(async (_, failures) => await work(await (opened ??= CatalogSet.Open()), failures));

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
