using System.Collections;
using System.Runtime.ExceptionServices;

namespace Corvane.Engine;

/// <summary>The game's own catalog with the remote ones laid over it, for one run of the engine.</summary>
internal sealed class CatalogSet
{
    private readonly ContentCache cache = new(Path.Join(Application.DataFolder, "content-cache"));
    private readonly SemaphoreSlim updating = new(1);
    private readonly ContentLocator own;
    private readonly RemoteCatalog[] remotes;
    private ILookup<string, ContentLocation>? byKey;

    private CatalogSet(ContentLocator own)
    {
        this.own = own;
        remotes = [.. Application.Settings.RemoteCatalogs.Distinct().Select(url => new RemoteCatalog(url, cache))];
        Bundles = new(cache);
    }

    public BundleStore Bundles { get; }

    public ContentLocator[] Locators => [own, .. remotes.Select(remote => remote.Current).OfType<ContentLocator>()];

    /// <summary>Reads the game's catalog and the cached copies of the remote ones, without touching the network.</summary>
    public static async Task<CatalogSet> Open()
    {
        var content = Application.Content;
        var catalogs = new CatalogSet(await MainThread.InBackground(() => ReadOwn(content)));
        await Task.WhenAll(catalogs.remotes.Select(remote => remote.ReadCached()));
        return catalogs;
    }

    /// <summary>Gives the ids of the catalogs that differ from those in use, among those whose servers answered.</summary>
    /// <param name="failures">Is given the reason for each catalog that could not be checked.</param>
    public async Task<IReadOnlyList<string>> FindChanged(List<Exception> failures)
    {
        var answered = await EachOnItsOwn(remotes, remote => remote.HasChanged(), failures);
        return [.. answered.Where(pair => pair.Result).Select(pair => pair.Item.Url)];
    }

    /// <summary>
    /// Puts to use the server's version of each catalog that could be fetched, checked and stored, and gives their locators. One
    /// that could not keeps the version that it had.
    /// </summary>
    /// <param name="failures">Is given the reason for each catalog that could not be updated.</param>
    public async Task<IReadOnlyList<ContentLocator>> Update(string[] ids, List<Exception> failures)
    {
        var chosen = Array.ConvertAll(ids, id => Array.Find(remotes, remote => remote.Url == id)
            ?? throw new ContentException(Settings.FileName, "remoteCatalogs", $"\"{id}\" is not among them"));
        await updating.WaitAsync();
        try
        {
            var fetched = await EachOnItsOwn(chosen, remote => remote.Fetch(), failures);
            var adopted = await EachOnItsOwn(fetched, async pair =>
            {
                await pair.Item.Adopt(pair.Result);
                byKey = null;
                return pair.Result;
            }, failures);

            var inUse = remotes.SelectMany(remote => remote.Bundles).ToArray();
            Bundles.LetGoExcept(inUse);
            await Task.Run(() => cache.DropBundlesExcept(inUse));
            return Array.ConvertAll(adopted, pair => pair.Result);
        }
        finally
        {
            updating.Release();
        }
    }

    /// <summary>Keeps a remote location that was loaded and worked at hand, until a newer version of its address has worked.</summary>
    public void Worked(ContentLocation location) =>
        Array.Find(remotes, remote => remote.Url == location.Locator.Id)?.Worked(location);

    /// <summary>The location that has a key as its address, then those that have it as a label, in the catalogs' order.</summary>
    public IEnumerable<ContentLocation> Locate(object? key) => key switch
    {
        ContentLocation location => [location],
        ContentLink link => Locate(link.RuntimeKey),
        string text => (byKey ??= Index())[text].Distinct(),
        _ => [],
    };

    public IEnumerable<ContentLocation> Locate(IEnumerable keys, MergeMode mode)
    {
        var lists = keys.Cast<object?>().Select(Locate).DefaultIfEmpty([]).ToArray();
        return mode switch
        {
            MergeMode.First => Array.Find(lists, list => list.Any()) ?? [],
            MergeMode.Intersection => lists.Aggregate(Enumerable.Intersect),
            _ => lists.SelectMany(list => list).Distinct(),
        };
    }

    /// <exception cref="KeyNotFoundException">No catalog knows the key.</exception>
    public ContentLocation Require(object? key) =>
        Locate(key).FirstOrDefault() ?? throw new KeyNotFoundException($"No catalog has the address or label \"{key}\".");

    /// <summary>
    /// Another version of a location that needs no download: the newest in the cache, then the one that last worked, or else the
    /// game's own.
    /// </summary>
    public async Task<ContentLocation?> StandInFor(ContentLocation wanted)
    {
        var versions = remotes.Reverse().SelectMany(remote => remote.VersionsOf(wanted.PrimaryKey)).Append(own.Find(wanted.PrimaryKey));
        foreach (var other in versions.OfType<ContentLocation>().Where(other => other != wanted).ToArray())
        {
            // A version whose bundles are mounted needs no look into the cache, which would read and hash each of them again.
            if (BundleStore.UnmountedOf(other) is [] || await Bundles.MissingFor([other]) is [])
                return other;
        }

        return null;
    }

    /// <summary>Puts on the disk what is noted only in memory. For the end of a run.</summary>
    public void Flush() => Array.ForEach(remotes, remote => remote.Flush());

    private static ContentLocator ReadOwn(ContentRoot content)
    {
        var text = content.Exists(Catalog.FileName) ? content.ReadBytes(Catalog.FileName) : """{ "entries": [] }"""u8.ToArray();
        var locator = new ContentLocator(Catalog.FileName, text, content);
        if (locator.Bundles.Any())
            throw new ContentException(Catalog.FileName, "bundles", "only a remote catalog has bundles");
        return locator;
    }

    /// <summary>
    /// Does some work for each of several catalogs at once, each on its own, so that a server that is down holds back only its own.
    /// </summary>
    /// <param name="failures">Is given the reason for each item whose work failed, in the items' order.</param>
    /// <returns>The items whose work succeeded, with their results, in their order. When there was work and none succeeded, it
    /// throws the first failure instead.</returns>
    private static async Task<(TItem Item, TResult Result)[]> EachOnItsOwn<TItem, TResult>(
        IReadOnlyList<TItem> items, Func<TItem, Task<TResult>> work, List<Exception> failures)
    {
        var outcomes = await Task.WhenAll(items.Select(async item =>
        {
            try
            {
                return (Result: await work(item), Failure: (Exception?)null);
            }
            catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
            {
                return (Result: default(TResult)!, Failure: exception);
            }
        }));

        var failed = outcomes.Select(outcome => outcome.Failure).OfType<Exception>().ToArray();
        failures.AddRange(failed);
        if (failed.Length > 0 && failed.Length == items.Count)
            ExceptionDispatchInfo.Throw(failed[0]);
        return [.. items.Zip(outcomes).Where(pair => pair.Second.Failure is null).Select(pair => (pair.First, pair.Second.Result))];
    }

    private ILookup<string, ContentLocation> Index()
    {
        OrderedDictionary<string, ContentLocation> byAddress = [];
        foreach (var location in Locators.SelectMany(locator => locator.Locations))
            byAddress[location.PrimaryKey] = location;

        var byLabel = byAddress.Values.SelectMany(location => location.Labels, (location, label) => KeyValuePair.Create(label, location));
        return byAddress.Concat(byLabel).ToLookup(pair => pair.Key, pair => pair.Value);
    }
}
