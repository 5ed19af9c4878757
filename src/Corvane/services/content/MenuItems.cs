using Corvane.Utils;

namespace Corvane.Scriptables;

/// <summary>The entries of a menu. The events of its loads carry the index, unless they are given other custom data.</summary>
[AssetMenu("Corvane/Create MenuItems", "MenuItems")]
public sealed class MenuItems(MenuItem[] objects) : Objects<MenuItem>(objects)
{
    public AssetLink? GetItemAddress(int index) => this[index].itemAddress;

    public AssetLink? GetTargetAddress(int index) => this[index].targetAddress;

    public void SetItemAddress(int index, AssetLink? reference) => this[index].itemAddress = reference;

    public void SetTargetAddress(int index, AssetLink? reference) => this[index].targetAddress = reference;

    public void LoadItem(
        int index, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        AssetManager.LoadAsset(GetItemAddress(index), target, loadedEvent, errorEvent, progressEvent, customData ?? index);

    public void InstantiateItem(
        int index, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null, string? instantiatedEvent = "Instantiated",
        string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated", object? customData = null) =>
        AssetManager.Instantiate(
            GetItemAddress(index), parent, instantiateInWorldSpace, target, instantiatedEvent, errorEvent, progressEvent,
            customData ?? index);

    public void LoadTarget(
        int index, SceneObject? target, string? loadedEvent = "AssetLoaded", string? errorEvent = "AssetLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        AssetManager.LoadAsset(GetTargetAddress(index), target, loadedEvent, errorEvent, progressEvent, customData ?? index);

    public void LoadTargetScene(
        int index, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded", string? errorEvent = "SceneLoadFailed",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        AssetManager.LoadScene(GetTargetAddress(index), loadMode, target, loadedEvent, errorEvent, progressEvent, customData ?? index);

    public void InstantiateTarget(
        int index, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null, string? instantiatedEvent = "Instantiated",
        string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated", object? customData = null) =>
        AssetManager.Instantiate(
            GetTargetAddress(index), parent, instantiateInWorldSpace, target, instantiatedEvent, errorEvent, progressEvent,
            customData ?? index);
}
