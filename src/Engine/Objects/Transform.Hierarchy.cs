using System.Runtime.InteropServices;

namespace Corvane.Engine;

public partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children?.Count ?? 0;

    /// <summary>The direct children in order. Copy them first if the walk may add, move or reorder any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children; values beyond either end mean that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
            Behaviour.TellChildrenChanged(Parent.SceneObject);
        }
    }

    /// <exception cref="ArgumentOutOfRangeException">There is no such child.</exception>
    public Transform GetChild(int index) =>
        (uint)index < ChildCount
            ? children![index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"{SceneObject.Path} has {ChildCount} children.");

    /// <summary>The descendant at a path of names such as "Arm/Hand", active or not; the empty path is this node.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this node the last child of <paramref name="parent"/>, or a top-level node of its scene.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        this.ThrowIfDestroyed();
        parent = parent.OrNull();
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject.Path} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var former = Parent;
        SceneObject.MoveToScene(parent is null ? SceneObject.Scene : null);
        former?.children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        Invalidate();
        OnParentSpaceChanged();
        if (worldPositionStays)
            SetWorldPlacement(position, rotation, scale);

        // Components that only now come alive learn of their parent in OnEnable.
        var listeners = SceneObject.GetComponentsInChildren<Transform>();
        SceneObject.RefreshActive();
        foreach (var node in listeners)
            Behaviour.TellParentChanged(node.SceneObject);
        if (former is not null)
            Behaviour.TellChildrenChanged(former.SceneObject);
        if (parent is not null)
            Behaviour.TellChildrenChanged(parent.SceneObject);
    }

    /// <summary>The parent is another one, or its rectangle changed.</summary>
    internal virtual void OnParentSpaceChanged()
    {
    }

    /// <summary>The last step of destroying a scene object.</summary>
    internal void Dismantle()
    {
        base.DestroyNow();
        if (Parent is not { } former)
            return;
        former.children!.Remove(this);
        Parent = null;
        Behaviour.TellChildrenChanged(former.SceneObject);
    }
}
