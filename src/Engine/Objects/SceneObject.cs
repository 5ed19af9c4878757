using System.Reflection;

namespace Corvane.Engine;

/// <summary>A named thing in a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    // Replaced rather than changed, so a walk over it is safe from whatever the visited components do.
    private Component[] components;
    private Scene? rootScene;

    /// <summary>Makes an active object, under a parent or at the top of the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null) : this(name, new Transform(), parent)
    {
    }

    internal SceneObject(string name, Transform transform, Transform? parent) : this(transform, name, active: true) =>
        Enter(parent, worldPositionStays: false);

    /// <summary>Makes an object that is in no scene yet, so that none of its hooks run.</summary>
    internal SceneObject(Transform transform, string name, bool active)
    {
        (Name, Transform, ActiveSelf) = (name, transform, active);
        components = [transform];
        transform.AttachTo(this);
    }

    public Transform Transform { get; }

    /// <summary>The components in the order they were added, the transform first.</summary>
    public ReadOnlySpan<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>This object and all its ancestors are switched on, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int Layer
    {
        get;
        set => field = value is >= 0 and < Layers.Count
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is a number from 0 to 31.");
    }

    /// <summary>The scene that holds the object; null for a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject.rootScene;

    /// <summary>The names from the top of the scene down to this object, joined with slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
        Layout.MarkDirty(Transform);
    }

    /// <summary>Makes this a top-level object that stays when other scenes are loaded.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        MoveToScene(Scenes.Lasting);
        RefreshActive();
    }

    /// <summary>Adds a component. On an active object it has been created and enabled when this returns.</summary>
    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>Adds a component whose fields <paramref name="setUp"/> fills before any of its hooks run, as loading would.</summary>
    public T AddComponent<T>(Action<T> setUp) where T : Component => (T)Add(typeof(T), component => setUp((T)component));

    /// <inheritdoc cref="AddComponent{T}()"/>
    public Component AddComponent(Type type) => Add(type, null);

    protected override void Release()
    {
        RefreshActive();

        // The parts are looked up anew each time, since the last hooks of one may add others or move them away.
        while (NextPartToDestroy() is { } part)
            part.DestroyNow();
        MoveToScene(null);
        Transform.Dismantle();
    }

    /// <summary>Puts a new component in place without running its hooks.</summary>
    internal Component Attach(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAssignableTo(typeof(Transform)) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));

        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.AttachTo(this);
        components = [.. components, component];
        return component;
    }

    internal void AddRequirementsOf(Type type)
    {
        foreach (var required in type.GetCustomAttribute<RequiresAttribute>()?.Components ?? [])
        {
            if (GetComponent(required) is null)
                AddComponent(required);
        }
    }

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    /// <summary>Makes this a top-level object of a scene, or of none.</summary>
    internal void MoveToScene(Scene? scene)
    {
        rootScene?.Remove(this);
        rootScene = scene;
        scene?.Add(this);
    }

    internal void RefreshActive() => RefreshActive([this]);

    /// <summary>Settles the active flags of whole trees first and runs the hooks after, so every hook sees the final state.</summary>
    internal static void RefreshActive(ReadOnlySpan<SceneObject> roots)
    {
        List<Behaviour>? affected = null;
        foreach (var root in roots)
            root.SettleActive(ref affected);
        if (affected is null)
            return;

        foreach (var behaviour in affected)
        {
            if (behaviour.StartsEarly)
                behaviour.Refresh();
        }

        foreach (var behaviour in affected)
            behaviour.Create();
        foreach (var behaviour in affected)
            behaviour.Refresh();
    }

    private EngineObject? NextPartToDestroy()
    {
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.IsLeaving)
                return child.SceneObject;
        }

        return Array.Find(components, static component => component is not Engine.Transform && !component.IsLeaving);
    }

    private void SettleActive(ref List<Behaviour>? affected)
    {
        var active = ActiveSelf && !IsLeaving && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? rootScene is { IsLoaded: true });
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            if (component is Behaviour behaviour)
                (affected ??= []).Add(behaviour);
        }

        foreach (var child in Transform.Children)
            child.SceneObject.SettleActive(ref affected);
    }

    private Component Add(Type type, Action<Component>? setUp)
    {
        this.ThrowIfDestroyed();
        AddRequirementsOf(type);
        var component = Attach(type);
        setUp?.Invoke(component);
        (component as Behaviour)?.Refresh();
        return component;
    }

    private void Enter(Transform? parent, bool worldPositionStays)
    {
        if (parent.IsAlive())
        {
            Transform.SetParent(parent, worldPositionStays);
            return;
        }

        MoveToScene(Scenes.Active);
        RefreshActive();
    }
}
