/*
 * Puts events for a scene object's graph on a tween sequence's timeline: at its end, at its start
 * or at a given time. The public overloads form three families that differ in where the callback
 * goes; each wraps its arguments with Raising and hands the resulting Action to the sequence's own
 * method of the same name. Nothing is raised while the sequence is being built, as the event goes
 * out when the timeline runs the callback. What the sequence's method returns is passed back, so
 * calls can be chained.
 */
namespace Corvane.Extensions.Tween;

/// <summary>Graph events on a sequence's timeline. Each is raised with the sequence, followed by the extra values.</summary>
public static class SequenceExtension
{
    /// <summary>Raises an event at the present end of the timeline.</summary>
    public static Sequence AppendCallback(this Sequence sequence, SceneObject? target, string? eventName = "TweenCallback") =>
        sequence.AppendCallback(Raising(sequence, target, eventName));

    /// <summary>
    /// The inner call passes one Action, which is no SceneObject, so it binds to the sequence's own
    /// method and not back to these extensions. A null arg1 still counts as an extra: the event
    /// gets two values, the sequence and null.
    /// </summary>
    public static Sequence AppendCallback(this Sequence sequence, SceneObject? target, string? eventName, object? arg1) =>
        sequence.AppendCallback(Raising(sequence, target, eventName, arg1));

    public static Sequence AppendCallback(
        this Sequence sequence, SceneObject? target, string? eventName, object? arg1, object? arg2) =>
        sequence.AppendCallback(Raising(sequence, target, eventName, arg1, arg2));

    public static Sequence AppendCallback(
        this Sequence sequence, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3) =>
        sequence.AppendCallback(Raising(sequence, target, eventName, arg1, arg2, arg3));

    /// <summary>
    /// Four extras are the limit here. An array can stand for several, since an array passed as
    /// object stays a single value.
    /// </summary>
    public static Sequence AppendCallback(
        this Sequence sequence, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3, object? arg4) =>
        sequence.AppendCallback(Raising(sequence, target, eventName, arg1, arg2, arg3, arg4));

    /// <summary>Raises an event at the start of the timeline.</summary>
    public static Sequence PrependCallback(this Sequence sequence, SceneObject? target, string? eventName = "TweenCallback") =>
        sequence.PrependCallback(Raising(sequence, target, eventName));

    public static Sequence PrependCallback(this Sequence sequence, SceneObject? target, string? eventName, object? arg1) =>
        sequence.PrependCallback(Raising(sequence, target, eventName, arg1));

    public static Sequence PrependCallback(
        this Sequence sequence, SceneObject? target, string? eventName, object? arg1, object? arg2) =>
        sequence.PrependCallback(Raising(sequence, target, eventName, arg1, arg2));

    public static Sequence PrependCallback(
        this Sequence sequence, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3) =>
        sequence.PrependCallback(Raising(sequence, target, eventName, arg1, arg2, arg3));

    public static Sequence PrependCallback(
        this Sequence sequence, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3, object? arg4) =>
        sequence.PrependCallback(Raising(sequence, target, eventName, arg1, arg2, arg3, arg4));

    /// <summary>Raises an event at a time, in seconds.</summary>
    public static Sequence InsertCallback(
        this Sequence sequence, float atPosition, SceneObject? target, string? eventName = "TweenCallback") =>
        sequence.InsertCallback(atPosition, Raising(sequence, target, eventName));

    /// <summary>
    /// With atPosition 1.5 and arg1 7, the event is raised at 1.5 seconds with the sequence and 7.
    /// </summary>
    public static Sequence InsertCallback(
        this Sequence sequence, float atPosition, SceneObject? target, string? eventName, object? arg1) =>
        sequence.InsertCallback(atPosition, Raising(sequence, target, eventName, arg1));

    public static Sequence InsertCallback(
        this Sequence sequence, float atPosition, SceneObject? target, string? eventName, object? arg1, object? arg2) =>
        sequence.InsertCallback(atPosition, Raising(sequence, target, eventName, arg1, arg2));

    public static Sequence InsertCallback(
        this Sequence sequence, float atPosition, SceneObject? target, string? eventName,
        object? arg1, object? arg2, object? arg3) =>
        sequence.InsertCallback(atPosition, Raising(sequence, target, eventName, arg1, arg2, arg3));

    public static Sequence InsertCallback(
        this Sequence sequence, float atPosition, SceneObject? target, string? eventName,
        object? arg1, object? arg2, object? arg3, object? arg4) =>
        sequence.InsertCallback(atPosition, Raising(sequence, target, eventName, arg1, arg2, arg3, arg4));

    /// <summary>
    /// The lambda holds on to its arguments and builds the event's list afresh at each raise.
    /// Target and name are fixed when the callback is scheduled, but an object among the extras is
    /// held by reference, so changes made to it before the raise are seen by whoever gets the
    /// event. With no extras the array is empty and the sequence goes alone.
    /// </summary>
    private static Action Raising(Sequence sequence, SceneObject? target, string? eventName, params object?[] extra) =>
        () => target.TriggerEvent(eventName, [sequence, .. extra]);
}
