namespace Corvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// The first active object with a name, or at a path of names such as "Panel/Button".
    /// A leading slash means that the path starts at the top of a scene.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var (first, rest) = path.TrimStart('/').Split('/', 2) is [var head, var tail] ? (head, tail) : (path.TrimStart('/'), "");
        return FindAll<Transform>()
            .Where(node => node.Name == first && (node.Parent is null || !path.StartsWith('/')))
            .Select(node => node.Find(rest)?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>The first component of a kind on any active object of the loaded scenes.</summary>
    public static T? FindFirst<T>() where T : class =>
        Scenes.AllRoots.Where(root => root.ActiveSelf).Select(root => root.GetComponentInChildren<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Every component of a kind in the loaded scenes.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Scenes.AllRoots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))];

    /// <summary>The first component of a kind on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <inheritdoc cref="GetComponent{T}"/>
    public Component? GetComponent(Type type) => Array.Find(components, type.IsInstanceOfType);

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    /// <summary>The first component of a kind on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a kind on this object and below it, depth first, on objects that are active in the hierarchy.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject from)
        {
            if (!includeInactive && !from.ActiveInHierarchy)
                return;
            found.AddRange(from.components.OfType<T>());
            foreach (var child in from.Transform.Children)
                Collect(child.SceneObject);
        }
    }
}
