using System.Collections;

namespace Corvane.Engine;

/// <summary>
/// Assets and scenes by address or label, from the game's own content or from downloaded bundles. A key is an address, a label,
/// a link to either, or a location. Every operation initialises the catalogs if that has not been done.
/// </summary>
public static partial class ContentDelivery
{
    // The share of a load's progress that goes to its bundles, when it has any to open.
    private const float BundleShare = 0.8f;

    // How long a load that has an older version at hand waits for the newer one, so that a slow server never holds the player.
    private static readonly TimeSpan StandInPatience = TimeSpan.FromSeconds(2);

    private static Task<CatalogSet>? opened;

    static ContentDelivery() => GameLoop.Stopped += () =>
    {
        if (opened is { IsCompletedSuccessfully: true })
            opened.Result.Flush();
        opened = null;
    };

    public static ContentHandle<EngineObject> LoadAsset(object? key) =>
        Start((catalogs, progress) => Load(catalogs, catalogs.Require(key), progress));

    /// <summary>Loads the assets of some keys one after another, leaving scenes out. Keys that no catalog has give nothing.</summary>
    /// <param name="arrived">Is handed each asset as soon as it is there.</param>
    public static ContentHandle<IReadOnlyList<EngineObject>> LoadAssets(IEnumerable keys, MergeMode mode, Action<EngineObject> arrived)
    {
        var wanted = Snapshot(keys);
        return Start<IReadOnlyList<EngineObject>>(async (catalogs, progress) =>
        {
            var locations = catalogs.Locate(wanted, mode).Where(location => !location.IsScene).ToArray();
            var assets = new EngineObject[locations.Length];
            for (var i = 0; i < assets.Length; i++)
            {
                assets[i] = await Load(catalogs, locations[i], progress.Part((float)i / assets.Length, (i + 1f) / assets.Length));
                ConsoleLog.Guard(assets[i], arrived);
            }

            return assets;
        });
    }

    /// <summary>Loads a template and copies it. It fails if the parent is gone by then, rather than leave a stray copy.</summary>
    public static ContentHandle<SceneObject> Instantiate(object? key, Transform? parent, bool worldPositionStays) =>
        Start(async (catalogs, progress) =>
        {
            var location = catalogs.Require(key);
            var template = await Load(catalogs, location, progress) as SceneObject
                ?? throw new ContentException(location.Path, null, "this is not a template");
            return parent is null || parent.IsAlive()
                ? template.Copy(parent, worldPositionStays)
                : throw new InvalidOperationException("The parent has been destroyed.");
        });

    /// <summary>Loads a scene and activates it.</summary>
    public static ContentHandle<Scene> LoadScene(object? key, SceneLoadMode mode) => Start(async (catalogs, progress) =>
    {
        var wanted = catalogs.Require(key);
        if (!wanted.IsScene)
            throw new ContentException(wanted.Path, null, "this is not a scene");
        var (location, rest) = await Open(catalogs, wanted, progress);
        var scene = await location.Locator.Root.ReadSceneAsync(location.Path, rest);
        catalogs.Worked(location);
        return Scenes.Activate(scene, mode);
    });

    /// <summary>Unloads a scene at the start of the next frame. It fails for one that is not loaded.</summary>
    public static ContentHandle<Scene> UnloadScene(Scene? scene) => new(async _ =>
    {
        if (scene is null || !Scenes.Loaded.Contains(scene))
            throw new InvalidOperationException("The scene is not loaded.");
        await Scenes.UnloadNextFrame(scene);
        return scene;
    });

    private static ContentHandle<T> Start<T>(Func<CatalogSet, LoadProgress, Task<T>> work) =>
        new(async progress => await work(await (opened ??= CatalogSet.Open()), progress));

    private static object?[] Snapshot(IEnumerable keys) => [.. keys.Cast<object?>()];

    private static async Task<EngineObject> Load(CatalogSet catalogs, ContentLocation wanted, LoadProgress progress)
    {
        var (location, rest) = await Open(catalogs, wanted, progress);
        var asset = await location.Locator.Root.LoadAsync(location.Path, rest);
        catalogs.Worked(location);
        rest.Report(1);
        return asset;
    }

    /// <summary>Makes a location readable, or an older version of it, so that an update never takes away what worked offline.</summary>
    /// <returns>The location to read, and the progress that is left for reading it.</returns>
    private static async Task<(ContentLocation, LoadProgress)> Open(CatalogSet catalogs, ContentLocation wanted, LoadProgress progress)
    {
        if (BundleStore.UnmountedOf(wanted) is [])
            return (wanted, progress);

        var (fetching, rest) = (progress.Part(0, BundleShare), progress.Part(BundleShare, 1));
        var mounting = catalogs.Bundles.Mount(wanted, fetching);
        try
        {
            if (await Task.WhenAny(mounting, Task.Delay(StandInPatience)) != mounting
                && await catalogs.StandInFor(wanted) is { } standIn)
            {
                // The download goes on into the cache, for the next load of the location.
                _ = mounting.ContinueWith(mounted => mounted.Exception, TaskContinuationOptions.OnlyOnFaulted);
                ConsoleLog.Warning($"Using an older version of {wanted}: the new one is slow to come");
                await catalogs.Bundles.Mount(standIn, fetching);
                return (standIn, rest);
            }

            await mounting;
            return (wanted, rest);
        }
        catch (ContentException exception)
        {
            if (await catalogs.StandInFor(wanted) is not { } standIn)
                throw;
            ConsoleLog.Warning($"Using an older version of {wanted}: {exception.Message}");
            await catalogs.Bundles.Mount(standIn, fetching);
            return (standIn, rest);
        }
    }
}
