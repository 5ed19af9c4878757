namespace Corvane.Engine;

/// <summary>The loaded scenes, and loading of the build scenes that the settings list.</summary>
public static partial class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that new objects go to: the oldest one loaded.</summary>
    public static Scene Active
    {
        get
        {
            if (LoadedScenes.Count == 0)
                LoadedScenes.Add(new("") { IsLoaded = true });
            return LoadedScenes[0];
        }
    }

    /// <summary>Holds the objects that survive scene loads.</summary>
    internal static Scene Lasting { get; } = new("Lasting") { IsLoaded = true };

    internal static IEnumerable<SceneObject> AllRoots => LoadedScenes.Append(Lasting).SelectMany(scene => scene.Roots);

    /// <summary>Loads a build scene at the start of the next frame. If that fails, the error is logged and nothing changes.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => MainThread.Post(() => LoadNow(name, mode));

    /// <summary>Loads a build scene before returning.</summary>
    /// <exception cref="ContentException">The scene is not in the build, or its file is faulty.</exception>
    public static Scene LoadNow(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Activate(Application.Content.ReadScene(PathOf(name)), mode);

    /// <summary>Brings a scene that has been read to life.</summary>
    public static Scene Activate(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            UnloadAll();
        LoadedScenes.Add(scene);
        scene.IsLoaded = true;
        SceneObject.RefreshActive([.. scene.Roots]);
        return scene;
    }

    /// <summary>Destroys a scene's objects before returning.</summary>
    public static void UnloadNow(Scene scene)
    {
        LoadedScenes.Remove(scene);
        scene.DestroyContents();
    }

    internal static string PathOf(string name) => Application.Settings.ScenePath(name);

    internal static void Reset()
    {
        UnloadAll();
        Lasting.DestroyContents();
        Lasting.IsLoaded = true;
        UnloadAll();
    }

    private static void UnloadAll()
    {
        // An object that a dying one makes lands in a fresh scene, which must go too.
        while (LoadedScenes is [.., var last])
            UnloadNow(last);
    }
}
