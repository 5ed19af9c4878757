using Corvane.Utils;

namespace Corvane.Scriptables;

/// <summary>A list of links to assets. The events of its loads carry the index, unless they are given other custom data.</summary>
[AssetMenu("Corvane/Create AssetLinks", "AssetLinks")]
public sealed class AssetLinks(AssetLink?[] objects) : Objects<AssetLink?>(objects)
{
    public void LoadAsset(
        int index, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        AssetManager.LoadAsset(this[index], target, loadedEvent, errorEvent, progressEvent, customData ?? index);

    public void LoadScene(
        int index, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded", string? errorEvent = "SceneLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        AssetManager.LoadScene(this[index], loadMode, target, loadedEvent, errorEvent, progressEvent, customData ?? index);

    public void Instantiate(
        int index, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null, string? instantiatedEvent = "Instantiated",
        string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated", object? customData = null) =>
        AssetManager.Instantiate(
            this[index], parent, instantiateInWorldSpace, target, instantiatedEvent, errorEvent, progressEvent, customData ?? index);
}
