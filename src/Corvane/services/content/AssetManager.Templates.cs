using System.Collections;

namespace Corvane.Utils;

public static partial class AssetManager
{
    /// <summary>Loads a template and copies it. The last event carries the custom data (or else the address) and the copy.</summary>
    public static void Instantiate(
        AssetLink? address, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null,
        string? instantiatedEvent = "Instantiated", string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated",
        object? customData = null) =>
        MainThread.StartRoutine(
            DoInstantiate(address, parent, instantiateInWorldSpace, target, instantiatedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoInstantiate(
        AssetLink? address, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null,
        string? instantiatedEvent = "Instantiated", string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated",
        object? customData = null) =>
        Copy(address, parent, instantiateInWorldSpace, new(target, instantiatedEvent, errorEvent, progressEvent, customData));

    public static void Instantiate(
        ContentLocation? address, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null,
        string? instantiatedEvent = "Instantiated", string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated",
        object? customData = null) =>
        MainThread.StartRoutine(
            DoInstantiate(address, parent, instantiateInWorldSpace, target, instantiatedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoInstantiate(
        ContentLocation? address, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null,
        string? instantiatedEvent = "Instantiated", string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated",
        object? customData = null) =>
        Copy(address, parent, instantiateInWorldSpace, new(target, instantiatedEvent, errorEvent, progressEvent, customData));

    public static void Instantiate(
        string? address, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null,
        string? instantiatedEvent = "Instantiated", string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated",
        object? customData = null) =>
        MainThread.StartRoutine(
            DoInstantiate(address, parent, instantiateInWorldSpace, target, instantiatedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoInstantiate(
        string? address, Transform? parent, bool instantiateInWorldSpace, SceneObject? target = null,
        string? instantiatedEvent = "Instantiated", string? errorEvent = "InstantiateFailed", string? progressEvent = "PercentInstantiated",
        object? customData = null) =>
        Copy(address, parent, instantiateInWorldSpace, new(target, instantiatedEvent, errorEvent, progressEvent, customData));

    private static IEnumerator Copy(object? address, Transform? parent, bool inWorldSpace, Reporter report)
    {
        if (CheckAddress(address, "Instantiating template"))
            yield return WaitForInstantiate(ContentDelivery.Instantiate(address, parent, inWorldSpace), address, report.About(address));
    }

    private static IEnumerator WaitForInstantiate(ContentHandle<SceneObject> handle, object? address, Reporter report)
    {
        yield return report.Follow(handle);
        if (!handle.Succeeded)
            report.Fail($"Failed to instantiate template of address {address}: {handle.Exception?.Message}");
        else if (handle.Result.OrNull() is { } copy)
            report.Succeed($"Instantiated {copy.Name} by address {address}.", copy);
        else
            report.Fail($"Template of address {address} not found!");
    }
}
