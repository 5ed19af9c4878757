/*
 * Raises a named event on part of a node's children, chosen by a count or by a from and to pair,
 * and optionally through a path. Each method builds one handler with Raise, RaiseEach or
 * RaiseIndex and passes it to FromTo, which runs it over the chosen children. Raise takes
 * arguments common to the whole range, RaiseEach takes a list of them, and RaiseIndex takes just
 * the name. The count forms turn their count into an end bound with First and give no start.
 */
namespace Corvane.Extensions;

// The child events over a count or a range. An index is always the child's own, not its place within the range.
public static partial class TransformExtension
{
    /// <summary>
    /// The handler is built once, before FromTo starts, and not once for each child.
    /// </summary>
    public static void TriggerSomeChildrenEvent(this Transform self, int count, string? name) => self.FromTo(Raise(name), First(count));

    /// <summary>
    /// If arg1 is typed as a string, or is a literal null, C# prefers the overload with a path: (3,
    /// "Hit", "x") means path "Hit" and event "x". To send a string as the argument, cast it to
    /// object. The longer forms follow the same rule for their first argument.
    /// </summary>
    public static void TriggerSomeChildrenEvent(this Transform self, int count, string? name, object? arg1) =>
        self.FromTo(Raise(name, arg1), First(count));

    public static void TriggerSomeChildrenEvent(this Transform self, int count, string? name, object? arg1, object? arg2) =>
        self.FromTo(Raise(name, arg1, arg2), First(count));

    public static void TriggerSomeChildrenEvent(this Transform self, int count, string? name, object? arg1, object? arg2, object? arg3) =>
        self.FromTo(Raise(name, arg1, arg2, arg3), First(count));

    /// <summary>
    /// Four is the most arguments an event can carry here; more have to travel inside one object. A
    /// value type is boxed once, in the call, so the handler is built around a single object.
    /// </summary>
    public static void TriggerSomeChildrenEvent(
        this Transform self, int count, string? name, object? arg1, object? arg2, object? arg3, object? arg4) =>
        self.FromTo(Raise(name, arg1, arg2, arg3, arg4), First(count));

    /// <summary>
    /// Callers give from before to, but FromTo wants the end first, so (2, 5, "Hit") is passed on
    /// as 5, 2. Both are ints, so the compiler would not notice a swap.
    /// </summary>
    public static void TriggerSomeChildrenEvent(this Transform self, int from, int to, string? name) => self.FromTo(Raise(name), to, from);

    public static void TriggerSomeChildrenEvent(this Transform self, int from, int to, string? name, object? arg1) =>
        self.FromTo(Raise(name, arg1), to, from);

    public static void TriggerSomeChildrenEvent(this Transform self, int from, int to, string? name, object? arg1, object? arg2) =>
        self.FromTo(Raise(name, arg1, arg2), to, from);

    public static void TriggerSomeChildrenEvent(
        this Transform self, int from, int to, string? name, object? arg1, object? arg2, object? arg3) =>
        self.FromTo(Raise(name, arg1, arg2, arg3), to, from);

    public static void TriggerSomeChildrenEvent(
        this Transform self, int from, int to, string? name, object? arg1, object? arg2, object? arg3, object? arg4) =>
        self.FromTo(Raise(name, arg1, arg2, arg3, arg4), to, from);

    /// <summary>
    /// Chosen over the form with a name and one argument whenever both values after the count are
    /// strings.
    /// </summary>
    public static void TriggerSomeChildrenEvent(this Transform self, int count, string? path, string? name) =>
        self.FromTo(Raise(name), path, First(count));

    public static void TriggerSomeChildrenEvent(this Transform self, int count, string? path, string? name, object? arg1) =>
        self.FromTo(Raise(name, arg1), path, First(count));

    public static void TriggerSomeChildrenEvent(this Transform self, int count, string? path, string? name, object? arg1, object? arg2) =>
        self.FromTo(Raise(name, arg1, arg2), path, First(count));

    public static void TriggerSomeChildrenEvent(
        this Transform self, int count, string? path, string? name, object? arg1, object? arg2, object? arg3) =>
        self.FromTo(Raise(name, arg1, arg2, arg3), path, First(count));

    public static void TriggerSomeChildrenEvent(
        this Transform self, int count, string? path, string? name, object? arg1, object? arg2, object? arg3, object? arg4) =>
        self.FromTo(Raise(name, arg1, arg2, arg3, arg4), path, First(count));

    /// <summary>
    /// The path sits between the handler and the bounds in FromTo, and the end still comes before
    /// the start.
    /// </summary>
    public static void TriggerSomeChildrenEvent(this Transform self, int from, int to, string? path, string? name) =>
        self.FromTo(Raise(name), path, to, from);

    public static void TriggerSomeChildrenEvent(this Transform self, int from, int to, string? path, string? name, object? arg1) =>
        self.FromTo(Raise(name, arg1), path, to, from);

    public static void TriggerSomeChildrenEvent(
        this Transform self, int from, int to, string? path, string? name, object? arg1, object? arg2) =>
        self.FromTo(Raise(name, arg1, arg2), path, to, from);

    public static void TriggerSomeChildrenEvent(
        this Transform self, int from, int to, string? path, string? name, object? arg1, object? arg2, object? arg3) =>
        self.FromTo(Raise(name, arg1, arg2, arg3), path, to, from);

    public static void TriggerSomeChildrenEvent(
        this Transform self, int from, int to, string? path, string? name, object? arg1, object? arg2, object? arg3, object? arg4) =>
        self.FromTo(Raise(name, arg1, arg2, arg3, arg4), path, to, from);

    /// <summary>
    /// Here args is a list to be shared out, not the argument list of one event. To give all the
    /// children the same array, pass it as arg1 of TriggerSomeChildrenEvent.
    /// </summary>
    public static void TriggerSomeChildrenEvents(this Transform self, int count, string? name, object?[] args) =>
        self.FromTo(RaiseEach(name, args), First(count));

    public static void TriggerSomeChildrenEvents(this Transform self, int count, string? name, LooseList args) =>
        self.FromTo(RaiseEach(name, args), First(count));

    /// <summary>
    /// As the index is the child's own, args lines up with child 0 and not with from. For a range
    /// starting at 2, elements 0 and 1 are still needed as padding.
    /// </summary>
    public static void TriggerSomeChildrenEvents(this Transform self, int from, int to, string? name, object?[] args) =>
        self.FromTo(RaiseEach(name, args), to, from);

    public static void TriggerSomeChildrenEvents(this Transform self, int from, int to, string? name, LooseList args) =>
        self.FromTo(RaiseEach(name, args), to, from);

    /// <summary>
    /// The extra string alone selects the path here, since args is a list and cannot be mistaken
    /// for a name.
    /// </summary>
    public static void TriggerSomeChildrenEvents(this Transform self, int count, string? path, string? name, object?[] args) =>
        self.FromTo(RaiseEach(name, args), path, First(count));

    public static void TriggerSomeChildrenEvents(this Transform self, int count, string? path, string? name, LooseList args) =>
        self.FromTo(RaiseEach(name, args), path, First(count));

    public static void TriggerSomeChildrenEvents(this Transform self, int from, int to, string? path, string? name, object?[] args) =>
        self.FromTo(RaiseEach(name, args), path, to, from);

    public static void TriggerSomeChildrenEvents(this Transform self, int from, int to, string? path, string? name, LooseList args) =>
        self.FromTo(RaiseEach(name, args), path, to, from);

    /// <summary>
    /// The caller supplies no argument, as the index comes from the walk over the children.
    /// </summary>
    public static void TriggerSomeChildrenEventWithIndex(this Transform self, int count, string? name) =>
        self.FromTo(RaiseIndex(name), First(count));

    /// <summary>
    /// With from at 2, child 2 is reported as 2 and not as 0, so a listener can use the number to
    /// find the child again under this node.
    /// </summary>
    public static void TriggerSomeChildrenEventWithIndex(this Transform self, int from, int to, string? name) =>
        self.FromTo(RaiseIndex(name), to, from);

    /// <summary>
    /// The type of the second argument separates this from the range form: a string makes the first
    /// number a count, an int makes it a start.
    /// </summary>
    public static void TriggerSomeChildrenEventWithIndex(this Transform self, int count, string? path, string? name) =>
        self.FromTo(RaiseIndex(name), path, First(count));

    public static void TriggerSomeChildrenEventWithIndex(this Transform self, int from, int to, string? path, string? name) =>
        self.FromTo(RaiseIndex(name), path, to, from);
}
