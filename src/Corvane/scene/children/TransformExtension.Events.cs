/*
 * Raises named events on the nodes below or above a given one. Each public method first builds an
 * action, with Raise for fixed arguments, RaiseEach for one list element per child or RaiseIndex
 * for the child's index. It then hands the action to ForEach, which goes through the children by
 * depth or path, or to WalkUp, which climbs through the parents. How arguments reach a node is
 * thus decided in the three builders alone.
 */
namespace Corvane.Extensions;

public static partial class TransformExtension
{
    /// <summary>Raises an event on each child, with the same arguments for all.</summary>
    public static void TriggerChildrenEvent(this Transform self, string? name, int recursiveDepth = 0) =>
        self.ForEach(Raise(name), recursiveDepth);

    /// <summary>
    /// To send a whole number alone, name it, as in arg1: 3, since a bare int matches the depth of
    /// the overload without arguments better. The argument is typed as object, so an array or a
    /// null in it still counts as one argument.
    /// </summary>
    public static void TriggerChildrenEvent(this Transform self, string? name, object? arg1, int recursiveDepth = 0) =>
        self.ForEach(Raise(name, arg1), recursiveDepth);

    public static void TriggerChildrenEvent(this Transform self, string? name, object? arg1, object? arg2, int recursiveDepth = 0) =>
        self.ForEach(Raise(name, arg1, arg2), recursiveDepth);

    public static void TriggerChildrenEvent(
        this Transform self, string? name, object? arg1, object? arg2, object? arg3, int recursiveDepth = 0) =>
        self.ForEach(Raise(name, arg1, arg2, arg3), recursiveDepth);

    public static void TriggerChildrenEvent(
        this Transform self, string? name, object? arg1, object? arg2, object? arg3, object? arg4, int recursiveDepth = 0) =>
        self.ForEach(Raise(name, arg1, arg2, arg3, arg4), recursiveDepth);

    /// <summary>
    /// Two strings bind here, as path and event, and not as an event with a string argument; for
    /// that, write arg1: before the second.
    /// </summary>
    public static void TriggerChildrenEvent(this Transform self, string? path, string? name) => self.ForEach(Raise(name), path);

    public static void TriggerChildrenEvent(this Transform self, string? path, string? name, object? arg1) =>
        self.ForEach(Raise(name, arg1), path);

    public static void TriggerChildrenEvent(this Transform self, string? path, string? name, object? arg1, object? arg2) =>
        self.ForEach(Raise(name, arg1, arg2), path);

    public static void TriggerChildrenEvent(this Transform self, string? path, string? name, object? arg1, object? arg2, object? arg3) =>
        self.ForEach(Raise(name, arg1, arg2, arg3), path);

    public static void TriggerChildrenEvent(
        this Transform self, string? path, string? name, object? arg1, object? arg2, object? arg3, object? arg4) =>
        self.ForEach(Raise(name, arg1, arg2, arg3, arg4), path);

    /// <summary>Raises an event on each child with the element at its index. Children beyond the last element get none.</summary>
    public static void TriggerChildrenEvents(this Transform self, string? name, object?[] args) => self.ForEach(RaiseEach(name, args));

    /// <summary>
    /// There is no depth here, since elements are matched to children by one running index.
    /// </summary>
    public static void TriggerChildrenEvents(this Transform self, string? name, LooseList args) => self.ForEach(RaiseEach(name, args));

    public static void TriggerChildrenEvents(this Transform self, string? path, string? name, object?[] args) =>
        self.ForEach(RaiseEach(name, args), path);

    public static void TriggerChildrenEvents(this Transform self, string? path, string? name, LooseList args) =>
        self.ForEach(RaiseEach(name, args), path);

    /// <summary>Raises an event on each child with its index.</summary>
    public static void TriggerChildrenEventWithIndex(this Transform self, string? name) => self.ForEach(RaiseIndex(name));

    public static void TriggerChildrenEventWithIndex(this Transform self, string? path, string? name) =>
        self.ForEach(RaiseIndex(name), path);

    /// <summary>Raises an event on this node and each of its ancestors, nearest first.</summary>
    public static void TriggerParentEvent(this Transform self, string? name, bool includeSelf = true) =>
        WalkUp(self, Raise(name), includeSelf);

    /// <summary>
    /// A lone bool binds to includeSelf of the overload above; write arg1: to send it as the
    /// argument.
    /// </summary>
    public static void TriggerParentEvent(this Transform self, string? name, object? arg1, bool includeSelf = true) =>
        WalkUp(self, Raise(name, arg1), includeSelf);

    public static void TriggerParentEvent(this Transform self, string? name, object? arg1, object? arg2, bool includeSelf = true) =>
        WalkUp(self, Raise(name, arg1, arg2), includeSelf);

    public static void TriggerParentEvent(
        this Transform self, string? name, object? arg1, object? arg2, object? arg3, bool includeSelf = true) =>
        WalkUp(self, Raise(name, arg1, arg2, arg3), includeSelf);

    public static void TriggerParentEvent(
        this Transform self, string? name, object? arg1, object? arg2, object? arg3, object? arg4, bool includeSelf = true) =>
        WalkUp(self, Raise(name, arg1, arg2, arg3, arg4), includeSelf);

    /// <summary>
    /// Without includeSelf the walk starts at the parent, so a node that has none raises nothing.
    /// </summary>
    private static void WalkUp(Transform start, Action<Transform> action, bool includeSelf)
    {
        // The parent is read after the action has run, so a handler that moves its node to another
        // parent sends the rest of the walk up the new branch.
        for (var node = includeSelf ? start : start.Parent; node is not null; node = node.Parent)
            action(node);
    }

    // Every node gets an array of its own, since a graph may keep or change the one it was given.
    private static Action<Transform> Raise(string? name, params object?[] args) =>
        node => node.SceneObject.TriggerEvent(name, args.Length == 0 ? args : [.. args]);

    /// <summary>
    /// Arrays and loose lists both arrive as a read-only list, so one builder serves them.
    /// </summary>
    private static Action<int, Transform> RaiseEach(string? name, IReadOnlyList<object?> args) => (i, node) =>
    {
        // The count is read anew for each child. The element is wrapped in an array of its own, so
        // an element that is itself an array stays one argument.
        if (i < args.Count)
            node.SceneObject.TriggerEvent(name, [args[i]]);
    };

    /// <summary>
    /// Sends the same numbering by which RaiseEach picks its elements.
    /// </summary>
    private static Action<int, Transform> RaiseIndex(string? name) => (i, node) => node.SceneObject.TriggerEvent(name, i);
}
