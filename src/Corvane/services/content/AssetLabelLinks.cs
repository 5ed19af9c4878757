using Corvane.Utils;

namespace Corvane.Scriptables;

/// <summary>A list of labels. The events of its loads carry the index, unless they are given other custom data.</summary>
[AssetMenu("Corvane/Create AssetLabelLinks", "AssetLabelLinks")]
public sealed class AssetLabelLinks(AssetLabelLink?[] objects) : Objects<AssetLabelLink?>(objects)
{
    /// <summary>Loads the assets of all the labels. The index picks none of them; it is only the default custom data.</summary>
    public void LoadAssets(
        int index, MergeMode mode, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", string? loadedAllEvent = "AssetLoadedAll", object? customData = null) =>
        AssetManager.LoadAssetsByKeys(
            _ToList(label => label?.RuntimeKey), mode, target, loadedEvent, errorEvent, progressEvent, loadedAllEvent, customData ?? index);
}
