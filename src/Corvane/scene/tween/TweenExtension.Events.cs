namespace Corvane.Extensions.Tween;

// A tween keeps one registration of each kind, so a second replaces the first. Extra values follow the tween in the arguments.
public static partial class TweenExtension
{
    /// <summary>Raises an event with the tween when it starts or goes on playing.</summary>
    public static T PlayEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenPlay") where T : TweenHandle? =>
        tween.Raise(TweenMoment.Play, target, eventName, tween);

    /// <summary>Raises an event with the tween when it is paused.</summary>
    public static T PauseEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenPause") where T : TweenHandle? =>
        tween.Raise(TweenMoment.Pause, target, eventName, tween);

    /// <summary>Raises an event without arguments when the tween is killed.</summary>
    public static T KillEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenKill") where T : TweenHandle? =>
        tween.Raise(TweenMoment.Kill, target, eventName);

    /// <summary>Raises an event with the tween when its delay is over.</summary>
    public static T StartEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenStart") where T : TweenHandle? =>
        tween.Raise(TweenMoment.Start, target, eventName, tween);

    public static T StartEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1)
        where T : TweenHandle? => tween.Raise(TweenMoment.Start, target, eventName, tween, arg1);

    public static T StartEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2)
        where T : TweenHandle? => tween.Raise(TweenMoment.Start, target, eventName, tween, arg1, arg2);

    public static T StartEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3)
        where T : TweenHandle? => tween.Raise(TweenMoment.Start, target, eventName, tween, arg1, arg2, arg3);

    public static T StartEvent<T>(
        this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3, object? arg4)
        where T : TweenHandle? => tween.Raise(TweenMoment.Start, target, eventName, tween, arg1, arg2, arg3, arg4);

    /// <summary>Raises an event with the tween after each of its steps.</summary>
    public static T UpdateEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenUpdate") where T : TweenHandle? =>
        tween.Raise(TweenMoment.Update, target, eventName, tween);

    public static T UpdateEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1)
        where T : TweenHandle? => tween.Raise(TweenMoment.Update, target, eventName, tween, arg1);

    public static T UpdateEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2)
        where T : TweenHandle? => tween.Raise(TweenMoment.Update, target, eventName, tween, arg1, arg2);

    public static T UpdateEvent<T>(
        this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3)
        where T : TweenHandle? => tween.Raise(TweenMoment.Update, target, eventName, tween, arg1, arg2, arg3);

    public static T UpdateEvent<T>(
        this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3, object? arg4)
        where T : TweenHandle? => tween.Raise(TweenMoment.Update, target, eventName, tween, arg1, arg2, arg3, arg4);

    /// <summary>Raises an event with the tween when its last loop ends.</summary>
    public static T CompleteEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenComplete") where T : TweenHandle? =>
        tween.Raise(TweenMoment.Complete, target, eventName, tween);

    public static T CompleteEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1)
        where T : TweenHandle? => tween.Raise(TweenMoment.Complete, target, eventName, tween, arg1);

    public static T CompleteEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2)
        where T : TweenHandle? => tween.Raise(TweenMoment.Complete, target, eventName, tween, arg1, arg2);

    public static T CompleteEvent<T>(
        this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3)
        where T : TweenHandle? => tween.Raise(TweenMoment.Complete, target, eventName, tween, arg1, arg2, arg3);

    public static T CompleteEvent<T>(
        this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3, object? arg4)
        where T : TweenHandle? => tween.Raise(TweenMoment.Complete, target, eventName, tween, arg1, arg2, arg3, arg4);

    /// <summary>Raises an event with the tween at the end of each loop.</summary>
    public static T StepCompleteEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenStepComplete")
        where T : TweenHandle? => tween.Raise(TweenMoment.StepComplete, target, eventName, tween);

    public static T StepCompleteEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1)
        where T : TweenHandle? => tween.Raise(TweenMoment.StepComplete, target, eventName, tween, arg1);

    public static T StepCompleteEvent<T>(this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2)
        where T : TweenHandle? => tween.Raise(TweenMoment.StepComplete, target, eventName, tween, arg1, arg2);

    public static T StepCompleteEvent<T>(
        this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3)
        where T : TweenHandle? => tween.Raise(TweenMoment.StepComplete, target, eventName, tween, arg1, arg2, arg3);

    public static T StepCompleteEvent<T>(
        this T tween, SceneObject? target, string? eventName, object? arg1, object? arg2, object? arg3, object? arg4)
        where T : TweenHandle? => tween.Raise(TweenMoment.StepComplete, target, eventName, tween, arg1, arg2, arg3, arg4);

    /// <summary>Raises an event with the tween and the index of each waypoint that a path tween reaches.</summary>
    public static T WaypointChangeEvent<T>(this T tween, SceneObject? target, string? eventName = "TweenWaypointChange")
        where T : TweenHandle? =>
        tween.With(self => (self as PathTween)?.WaypointReached = index => target.TriggerEvent(eventName, tween, index));

    // Every raise gets an array of its own, since a graph may keep or change the one it was given.
    private static T Raise<T>(this T tween, TweenMoment moment, SceneObject? target, string? eventName, params object?[] args)
        where T : TweenHandle? =>
        tween.With(self => self.SetCallback(moment, () => target.TriggerEvent(eventName, args.Length == 0 ? args : [.. args])));
}
