using System.Collections;

namespace Corvane.Utils;

public static partial class AssetManager
{
    /// <summary>Loads all assets of an address or label, with a loaded event for each and a last one with their number.</summary>
    public static void LoadAssetsByKey(
        object? key, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll", object? customData = null) =>
        MainThread.StartRoutine(DoLoadAssetsByKey(key, target, loadedEvent, errorEvent, progressEvent, loadedAllEvent, customData));

    public static IEnumerator DoLoadAssetsByKey(
        object? key, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll", object? customData = null) =>
        LoadAll(Wanted.One(key), new(target, loadedEvent, errorEvent, progressEvent, customData), loadedAllEvent);

    public static void LoadAssetsByKeys(
        IEnumerable keys, MergeMode mode, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll", object? customData = null) =>
        MainThread.StartRoutine(DoLoadAssetsByKeys(keys, mode, target, loadedEvent, errorEvent, progressEvent, loadedAllEvent, customData));

    public static IEnumerator DoLoadAssetsByKeys(
        IEnumerable keys, MergeMode mode, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll", object? customData = null) =>
        LoadAll(Wanted.Many(keys, mode), new(target, loadedEvent, errorEvent, progressEvent, customData), loadedAllEvent);

    private static IEnumerator LoadAll(Wanted wanted, Reporter report, string? loadedAllEvent)
    {
        report = report.About(wanted.AsGiven);
        var handle = ContentDelivery.LoadAssets(
            wanted.Keys, wanted.Mode, asset => report.Succeed($"Loaded asset {asset.Name} by {wanted}.", asset));
        yield return report.Follow(handle);
        if (handle.Result is { Count: > 0 and var count })
            (report with { DoneEvent = loadedAllEvent }).Succeed($"Loaded {count} assets by {wanted}.", count);
        else
            report.Fail(handle.Succeeded ? $"No assets found by {wanted}" : $"Failed to load assets by {wanted}");
        handle.Release();
    }

    /// <summary>One key or several, so that the two forms of an operation can share a body.</summary>
    private sealed record Wanted(IEnumerable Keys, MergeMode Mode, object? AsGiven, bool IsSingle)
    {
        public static Wanted One(object? key) => new(new[] { key }, MergeMode.Union, key, IsSingle: true);

        public static Wanted Many(IEnumerable keys, MergeMode mode) => new(keys, mode, keys, IsSingle: false);

        public override string ToString() => $"{(IsSingle ? "key" : "keys")} {AsGiven}";
    }
}
