using System.Collections;
using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>
/// Loads and unloads build scenes. Progress events carry the fraction, and the closing event the name or index. A load raises that
/// event just before the new scene wakes, so that a target in a scene about to be replaced still hears it.
/// </summary>
public static class SceneLoader
{
    public static void LoadByName(
        string sceneName, SceneLoadMode mode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded") =>
        MainThread.StartRoutine(DoLoadByName(sceneName, mode, target, loadedEvent, progressEvent));

    public static IEnumerator DoLoadByName(
        string sceneName, SceneLoadMode mode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded") =>
        Load(() => Scenes.LoadAsync(sceneName, mode), sceneName, target, loadedEvent, progressEvent);

    public static void LoadByIndex(
        int sceneBuildIndex, SceneLoadMode mode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded") =>
        MainThread.StartRoutine(DoLoadByIndex(sceneBuildIndex, mode, target, loadedEvent, progressEvent));

    public static IEnumerator DoLoadByIndex(
        int sceneBuildIndex, SceneLoadMode mode, SceneObject? target, string? loadedEvent = "SceneLoaded",
        string? progressEvent = "PercentLoaded") =>
        Load(() => Scenes.LoadAsync(sceneBuildIndex, mode), sceneBuildIndex, target, loadedEvent, progressEvent);

    public static void UnloadByName(
        string sceneName, SceneObject? target, string? unloadedEvent = "SceneUnloaded", string? progressEvent = "PercentUnloaded") =>
        MainThread.StartRoutine(DoUnloadByName(sceneName, target, unloadedEvent, progressEvent));

    public static IEnumerator DoUnloadByName(
        string sceneName, SceneObject? target, string? unloadedEvent = "SceneUnloaded", string? progressEvent = "PercentUnloaded") =>
        Unload(() => Scenes.UnloadAsync(sceneName), sceneName, target, unloadedEvent, progressEvent);

    public static void UnloadByIndex(
        int sceneBuildIndex, SceneObject? target, string? unloadedEvent = "SceneUnloaded", string? progressEvent = "PercentUnloaded") =>
        MainThread.StartRoutine(DoUnloadByIndex(sceneBuildIndex, target, unloadedEvent, progressEvent));

    public static IEnumerator DoUnloadByIndex(
        int sceneBuildIndex, SceneObject? target, string? unloadedEvent = "SceneUnloaded", string? progressEvent = "PercentUnloaded") =>
        Unload(() => Scenes.UnloadAsync(sceneBuildIndex), sceneBuildIndex, target, unloadedEvent, progressEvent);

    private static IEnumerator Load(Func<SceneOperation?> start, object key, SceneObject? target, string? doneEvent, string? progressEvent)
    {
        if (start() is not { } operation)
            yield break;

        operation.AllowActivation = false;
        yield return Follow(operation, key, target, doneEvent, progressEvent);
        operation.AllowActivation = true;
        yield return operation;
    }

    private static IEnumerator Unload(
        Func<SceneOperation?> start, object key, SceneObject? target, string? doneEvent, string? progressEvent)
    {
        if (start() is { } operation)
            yield return Follow(operation, key, target, doneEvent, progressEvent);
    }

    private static IEnumerator Follow(SceneOperation operation, object key, SceneObject? target, string? doneEvent, string? progressEvent)
    {
        while (operation is { IsDone: false, Progress: < SceneOperation.ReadyProgress and var progress })
        {
            target.TriggerEvent(progressEvent, progress);
            yield return null;
        }

        if (operation.HasFailed)
            yield break;
        target.TriggerEvent(progressEvent, 1f);
        target.TriggerEvent(doneEvent, key);
    }
}
