using System.Collections;

namespace Corvane.Utils;

public static partial class AssetManager
{
    /// <summary>Loads a scene of the catalogs. It kills every tween and sound sequence of the game as it starts.</summary>
    public static void LoadScene(
        AssetLink? address, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? errorEvent = "SceneLoadFailed", string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadScene(address, loadMode, target, loadedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoLoadScene(
        AssetLink? address, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? errorEvent = "SceneLoadFailed", string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadContentScene(address, loadMode, new(target, loadedEvent, errorEvent, progressEvent, customData));

    public static void LoadScene(
        ContentLocation? address, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? errorEvent = "SceneLoadFailed", string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadScene(address, loadMode, target, loadedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoLoadScene(
        ContentLocation? address, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? errorEvent = "SceneLoadFailed", string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadContentScene(address, loadMode, new(target, loadedEvent, errorEvent, progressEvent, customData));

    public static void LoadScene(
        string? address, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? errorEvent = "SceneLoadFailed", string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadScene(address, loadMode, target, loadedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoLoadScene(
        string? address, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? errorEvent = "SceneLoadFailed", string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadContentScene(address, loadMode, new(target, loadedEvent, errorEvent, progressEvent, customData));

    public static void UnloadScene(
        Scene? scene, SceneObject? target, string? unloadedEvent = "SceneUnloaded", string? errorEvent = "SceneUnloadFailed",
        string? progressEvent = "PercentUnloaded", object? customData = null) =>
        MainThread.StartRoutine(DoUnloadScene(scene, target, unloadedEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoUnloadScene(
        Scene? scene, SceneObject? target, string? unloadedEvent = "SceneUnloaded", string? errorEvent = "SceneUnloadFailed",
        string? progressEvent = "PercentUnloaded", object? customData = null) =>
        Unload(scene, new(target, unloadedEvent, errorEvent, progressEvent, customData));

    /// <summary>Loads a build scene. It kills every tween and sound sequence of the game, a frame from now.</summary>
    public static void LoadBuildInScene(
        string? name, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadBuildInScene(name, loadMode, target, loadedEvent, progressEvent, customData));

    public static IEnumerator DoLoadBuildInScene(
        string? name, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadFromBuild(name, loadMode, new(target, loadedEvent, ErrorEvent: null, progressEvent, customData));

    public static void LoadBuildinScene(
        int index, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        MainThread.StartRoutine(DoLoadBuildInScene(index, loadMode, target, loadedEvent, progressEvent, customData));

    public static IEnumerator DoLoadBuildInScene(
        int index, SceneLoadMode loadMode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded", object? customData = null) =>
        LoadFromBuild(index, loadMode, new(target, loadedEvent, ErrorEvent: null, progressEvent, customData));

    private static IEnumerator LoadContentScene(object? address, SceneLoadMode loadMode, Reporter report)
    {
        if (CheckAddress(address, LoadingAsset))
            yield return WaitForLoadScene(ContentDelivery.LoadScene(address, loadMode), address, report.About(address));
    }

    private static IEnumerator WaitForLoadScene(ContentHandle<Scene> handle, object? address, Reporter report)
    {
        StopSequencesAndTweens();
        yield return report.Follow(handle);
        if (handle.Result is { } scene)
            report.Succeed($"Loaded scene {scene.Name} of address {address}.", scene);
        else
            report.Fail($"Failed to load scene of address {address}: {handle.Exception?.Message}");
    }

    private static IEnumerator Unload(Scene? scene, Reporter report)
    {
        report = report.About(scene?.Name);
        var handle = ContentDelivery.UnloadScene(scene);
        yield return report.Follow(handle);
        handle.Release();
        if (handle.Succeeded)
            report.Succeed($"Unloaded scene {scene}.");
        else
            report.Fail($"Failed to unload scene {scene}: {handle.Exception?.Message}");
    }

    /// <param name="key">The scene's name or build index.</param>
    private static IEnumerator LoadFromBuild(object? key, SceneLoadMode loadMode, Reporter report)
    {
        var kind = key is int ? "index" : "name";
        if (key is null or "" or < 0)
        {
            ConsoleLog.Warning($"Invalid build-in scene {kind}: {key}");
            yield break;
        }

        yield return null;
        ConsoleLog.Info($"Loading build-in scene of {kind} {key} ...");
        if ((key is int index ? Scenes.LoadAsync(index, loadMode) : Scenes.LoadAsync((string)key, loadMode)) is { } operation)
            yield return WaitForLoadBuildInScene(operation, key, report.About(key));
    }

    private static IEnumerator WaitForLoadBuildInScene(SceneOperation operation, object key, Reporter report)
    {
        StopSequencesAndTweens();
        operation.AllowActivation = false;
        while (!operation.IsDone)
        {
            report.Progress(operation.Progress);
            operation.AllowActivation = operation.Progress >= SceneOperation.ReadyProgress;
            yield return null;
        }

        if (operation.HasFailed)
            yield break;
        report.Progress(1);
        report.Succeed($"Loaded scene of {key}.", key);
    }

    private static void StopSequencesAndTweens()
    {
        AudioPlayer.StopAllSequences();
        Tweens.KillAll();
    }
}
