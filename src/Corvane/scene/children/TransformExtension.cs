namespace Corvane.Extensions;

/// <summary>Operations over a node's children. This file holds the walks, which all the others are built on.</summary>
/// <remarks>
/// <para>A <c>recursiveDepth</c> of 0 reaches the direct children, n reaches n further levels, and a negative one the whole subtree.
/// Each node comes before its own descendants.</para>
/// <para>A <c>path</c> is a list of child indices, such as "1|0". It is followed under each direct child; an empty one reaches the
/// direct children themselves. An index that names no child throws, and what was done until then stays done.</para>
/// <para>A range includes <c>from</c>, excludes <c>to</c> and may run downward. A <c>count</c> means the first so many children.</para>
/// <para>The typed forms pass over a node that lacks the component.</para>
/// </remarks>
public static partial class TransformExtension
{
    public static void ForEach(this Transform self, Action<Transform>? doAction, int recursiveDepth = 0) =>
        WalkDepth(self, doAction, Visit, recursiveDepth);

    /// <summary>Hands the action each node's index within its own parent.</summary>
    public static void ForEach(this Transform self, Action<int, Transform>? doAction, int recursiveDepth = 0) =>
        WalkDepth(self, doAction, Visit, recursiveDepth);

    public static void ForEach<T>(this Transform self, Action<T>? doAction, int recursiveDepth = 0) where T : class =>
        WalkDepth(self, doAction, VisitComponent, recursiveDepth);

    public static void ForEach<T>(this Transform self, Action<int, T>? doAction, int recursiveDepth = 0) where T : class =>
        WalkDepth(self, doAction, VisitComponent, recursiveDepth);

    public static void ForEach(this Transform self, Action<Transform>? doAction, string? path) => self.ForEach(doAction, Indices(path));

    public static void ForEach(this Transform self, Action<Transform>? doAction, int[]? path) => WalkPath(self, doAction, Visit, path);

    /// <summary>Hands the action the index of the direct child under which the path was followed.</summary>
    public static void ForEach(this Transform self, Action<int, Transform>? doAction, string? path) =>
        self.ForEach(doAction, Indices(path));

    public static void ForEach(this Transform self, Action<int, Transform>? doAction, int[]? path) => WalkPath(self, doAction, Visit, path);

    public static void ForEach<T>(this Transform self, Action<T>? doAction, string? path) where T : class =>
        WalkPath(self, doAction, VisitComponent, Indices(path));

    public static void ForEach<T>(this Transform self, Action<int, T>? doAction, string? path) where T : class =>
        WalkPath(self, doAction, VisitComponent, Indices(path));

    public static void FromTo(this Transform self, Action<Transform>? doAction, int to, int from = 0) =>
        WalkRange(self, doAction, Visit, null, to, from);

    /// <summary>Hands the action each child's index in <paramref name="self"/>, not its place within the range.</summary>
    public static void FromTo(this Transform self, Action<int, Transform>? doAction, int to, int from = 0) =>
        WalkRange(self, doAction, Visit, null, to, from);

    public static void FromTo<T>(this Transform self, Action<T>? doAction, int to, int from = 0) where T : class =>
        WalkRange(self, doAction, VisitComponent, null, to, from);

    public static void FromTo<T>(this Transform self, Action<int, T>? doAction, int to, int from = 0) where T : class =>
        WalkRange(self, doAction, VisitComponent, null, to, from);

    public static void FromTo(this Transform self, Action<Transform>? doAction, string? path, int to, int from = 0) =>
        self.FromTo(doAction, Indices(path), to, from);

    public static void FromTo(this Transform self, Action<Transform>? doAction, int[]? path, int to, int from = 0) =>
        WalkRange(self, doAction, Visit, path, to, from);

    public static void FromTo(this Transform self, Action<int, Transform>? doAction, string? path, int to, int from = 0) =>
        self.FromTo(doAction, Indices(path), to, from);

    public static void FromTo(this Transform self, Action<int, Transform>? doAction, int[]? path, int to, int from = 0) =>
        WalkRange(self, doAction, Visit, path, to, from);

    public static void FromTo<T>(this Transform self, Action<T>? doAction, string? path, int to, int from = 0) where T : class =>
        WalkRange(self, doAction, VisitComponent, Indices(path), to, from);

    public static void FromTo<T>(this Transform self, Action<int, T>? doAction, string? path, int to, int from = 0) where T : class =>
        WalkRange(self, doAction, VisitComponent, Indices(path), to, from);

    /// <summary>The node at an index path below this one.</summary>
    public static Transform GetChild(this Transform self, string? path) => self.GetChild(Indices(path));

    /// <inheritdoc cref="GetChild(Transform, string)"/>
    public static Transform GetChild(this Transform self, int[]? path)
    {
        foreach (var index in path ?? [])
            self = self.GetChild(index);
        return self;
    }

    // The walks take the action and the way to call it separately: wrapping one in the other would allocate on every call.
    private static void WalkDepth<TAction>(Transform node, TAction action, Action<TAction, int, Transform> visit, int depth)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            visit(action, i, child);
            if (depth != 0)
                WalkDepth(child, action, visit, depth < 0 ? depth : depth - 1);
        }
    }

    private static void WalkPath<TAction>(Transform node, TAction action, Action<TAction, int, Transform> visit, int[]? path)
    {
        for (var i = 0; i < node.ChildCount; i++)
            visit(action, i, node.GetChild(i).GetChild(path));
    }

    private static void WalkRange<TAction>(
        Transform node, TAction action, Action<TAction, int, Transform> visit, int[]? path, int to, int from)
    {
        var count = node.ChildCount;
        var (first, end) = (Math.Min(from, count), Math.Min(to, count));
        var step = first <= end ? 1 : -1;
        if (step < 0)
            first = Math.Min(first, count - 1);
        for (var i = first; i != end; i += step)
            visit(action, i, node.GetChild(i).GetChild(path));
    }

    private static void Visit(Action<Transform>? action, int index, Transform node) => action?.Invoke(node);

    private static void Visit(Action<int, Transform>? action, int index, Transform node) => action?.Invoke(index, node);

    private static void VisitComponent<T>(Action<T>? action, int index, Transform node) where T : class
    {
        if (node.GetComponent<T>() is { } component)
            action?.Invoke(component);
    }

    private static void VisitComponent<T>(Action<int, T>? action, int index, Transform node) where T : class
    {
        if (node.GetComponent<T>() is { } component)
            action?.Invoke(index, component);
    }

    private static int[]? Indices(string? path) => string.IsNullOrEmpty(path) ? null : path.SplitToIntArray();

    // Taken as the end of a range, a negative count would walk downward from child 0.
    private static int First(int count) => Math.Max(count, 0);
}
