using System.Collections;

namespace Corvane.Utils;

public static partial class AssetManager
{
    /// <summary>Loads one asset. The loaded event carries the custom data (or else the address) and the asset.</summary>
    public static void LoadAsset(
        AssetLink? address, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadAsset(address, target, loadedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoLoadAsset(
        AssetLink? address, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadOne(address, new(target, loadedEvent, errorEvent, progressEvent, customData));

    public static void LoadAsset(
        ContentLocation? address, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadAsset(address, target, loadedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoLoadAsset(
        ContentLocation? address, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadOne(address, new(target, loadedEvent, errorEvent, progressEvent, customData));

    public static void LoadAsset(
        string? address, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadAsset(address, target, loadedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoLoadAsset(
        string? address, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadOne(address, new(target, loadedEvent, errorEvent, progressEvent, customData));

    /// <summary>Loads assets in turn, going on past failures. The last event carries the number that loaded.</summary>
    public static void LoadAssets(
        IReadOnlyList<AssetLink?> addresses, SceneObject? target, string? loadedEvent = "AssetLoaded",
        string? errorEvent = "AssetLoadFailed", string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll",
        object? customData = null) =>
        MainThread.StartRoutine(DoLoadAssets(addresses, target, loadedEvent, errorEvent, progressEvent, loadedAllEvent, customData));

    public static IEnumerator DoLoadAssets(
        IReadOnlyList<AssetLink?> addresses, SceneObject? target, string? loadedEvent = "AssetLoaded",
        string? errorEvent = "AssetLoadFailed", string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll",
        object? customData = null) =>
        LoadEach(addresses, new(target, loadedEvent, errorEvent, progressEvent, customData), loadedAllEvent);

    public static void LoadAssets(
        IReadOnlyList<ContentLocation?> addresses, SceneObject? target, string? loadedEvent = "AssetLoaded",
        string? errorEvent = "AssetLoadFailed", string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll",
        object? customData = null) =>
        MainThread.StartRoutine(DoLoadAssets(addresses, target, loadedEvent, errorEvent, progressEvent, loadedAllEvent, customData));

    public static IEnumerator DoLoadAssets(
        IReadOnlyList<ContentLocation?> addresses, SceneObject? target, string? loadedEvent = "AssetLoaded",
        string? errorEvent = "AssetLoadFailed", string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll",
        object? customData = null) =>
        LoadEach(addresses, new(target, loadedEvent, errorEvent, progressEvent, customData), loadedAllEvent);

    public static void LoadAssets(
        IReadOnlyList<string?> addresses, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll", object? customData = null) =>
        MainThread.StartRoutine(DoLoadAssets(addresses, target, loadedEvent, errorEvent, progressEvent, loadedAllEvent, customData));

    public static IEnumerator DoLoadAssets(
        IReadOnlyList<string?> addresses, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll", object? customData = null) =>
        LoadEach(addresses, new(target, loadedEvent, errorEvent, progressEvent, customData), loadedAllEvent);

    private static IEnumerator LoadOne(object? address, Reporter report)
    {
        if (CheckAddress(address, LoadingAsset))
            yield return WaitForLoadAsset(ContentDelivery.LoadAsset(address), address, report);
    }

    private static IEnumerator LoadEach(IReadOnlyList<object?> addresses, Reporter report, string? loadedAllEvent)
    {
        // The caller may change its list while this runs.
        object?[] items = [.. addresses];
        var (loadCursor, loadedCursor) = (new Cursor(items.Length), new Cursor(items.Length));
        foreach (var address in items)
            yield return WaitForLoadAsset(ContentDelivery.LoadAsset(address), address, report, loadCursor, loadedCursor);

        report = report.About(items.Length);
        report.Progress(1);
        ConsoleLog.Info($"{loadedCursor.Index} assets loaded from {items.Length} addresses.");
        report.Raise(loadedAllEvent, loadedCursor.Index);
    }

    private static IEnumerator WaitForLoadAsset(
        ContentHandle<EngineObject> handle, object? address, Reporter report, Cursor? loadCursor = null, Cursor? loadedCursor = null)
    {
        report = report.About(address);
        yield return report.Follow(handle, loadCursor?.Progress ?? 1);
        loadCursor?.MoveNext();
        if (!handle.Succeeded)
        {
            report.Fail($"Failed to load asset of address {address}: {handle.Exception?.Message}");
        }
        else if (handle.Result.OrNull() is { } asset)
        {
            loadedCursor?.MoveNext();
            report.Succeed($"Loaded asset {asset.Name} of address {address}.", asset);
        }
        else
        {
            report.Fail($"Asset of address {address} not found!");
        }
    }
}
