namespace Corvane.Engine;

public static partial class Scenes
{
    /// <summary>Starts to load a build scene over the next frames. Logs an error and gives null if there is none of that name.</summary>
    public static SceneOperation? LoadAsync(string name, SceneLoadMode mode) => Application.Settings.Scenes.Contains(name)
        ? new((operation, progress) => LoadAndActivate(name, mode, operation, progress))
        : Refuse($"There is no build scene \"{name}\".");

    /// <inheritdoc cref="LoadAsync(string, SceneLoadMode)"/>
    public static SceneOperation? LoadAsync(int buildIndex, SceneLoadMode mode) => ByIndex(buildIndex, name => LoadAsync(name, mode));

    /// <summary>Unloads a scene at the start of the next frame. Logs an error and gives null if it is not loaded.</summary>
    public static SceneOperation? UnloadAsync(string name) => LoadedScenes.Find(scene => scene.Name == name) is { } found
        ? new((_, _) => UnloadNextFrame(found))
        : Refuse($"The scene \"{name}\" is not loaded.");

    /// <inheritdoc cref="UnloadAsync(string)"/>
    public static SceneOperation? UnloadAsync(int buildIndex) => ByIndex(buildIndex, UnloadAsync);

    internal static async Task UnloadNextFrame(Scene scene)
    {
        await Task.Yield();
        UnloadNow(scene);
    }

    private static async Task LoadAndActivate(string name, SceneLoadMode mode, SceneOperation operation, LoadProgress progress)
    {
        var scene = await Application.Content.ReadSceneAsync(PathOf(name), progress.Part(0, SceneOperation.ReadyProgress));
        progress.Report(SceneOperation.ReadyProgress);
        while (!operation.AllowActivation)
            await Task.Yield();
        Activate(scene, mode);
    }

    private static SceneOperation? ByIndex(int buildIndex, Func<string, SceneOperation?> start) =>
        Application.Settings.Scenes.ElementAtOrDefault(buildIndex) is { } name
            ? start(name)
            : Refuse($"There is no build scene with the index {buildIndex}.");

    private static SceneOperation? Refuse(string reason)
    {
        ConsoleLog.Error(reason);
        return null;
    }
}
