namespace Corvane.Engine;

/// <summary>A set of top-level objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while a scene that has been read waits for its activation, and after it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Materials and other assets written in place in the scene's file, which go when the scene goes.</summary>
    internal List<DataAsset> OwnAssets { get; } = [];

    public override string ToString() => Name;

    internal void Add(SceneObject root) => roots.Add(root);

    internal void Remove(SceneObject root) => roots.RemoveAt(roots.LastIndexOf(root));

    internal void DestroyContents()
    {
        // Everything is disabled before anything is destroyed, so that OnDisable finds its neighbours alive.
        IsLoaded = false;
        SceneObject.RefreshActive([.. roots]);
        while (roots.FindLast(static each => !each.IsLeaving) is { } root)
            root.DestroyNow();
        OwnAssets.ForEach(asset => asset.DestroyNow());
    }
}
