namespace Corvane.Engine;

/// <summary>Makes tweens, moves them on, and finds them again by target or id.</summary>
public static partial class Tweens
{
    private static readonly List<TweenHandle> All = [];
    private static int walks;

    // One bit for each kind of update that some tween may be waiting for.
    private static int kindsInUse;

    public static int ActiveCount => All.Count(tween => tween.IsActive && !tween.IsNested);

    /// <summary>Starts a tween of a property of <paramref name="target"/>, from the value it has when the tween begins.</summary>
    /// <example><c>Tweens.To(camera, c => c.FieldOfView, (c, v) => c.FieldOfView = v, 30f, duration: 1)</c></example>
    public static Tweener To<TTarget, T>(
        TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, T endValue, float duration, bool snapping = false)
        where T : struct =>
        new ValueTween<TTarget, T>(target, get, set, TweenValue.Pack(endValue), duration) { Snapping = snapping };

    /// <summary>Runs a control on every tween with this target or id, and counts those on which it had an effect.</summary>
    public static int Control(object? targetOrId, Func<TweenHandle, bool> control) =>
        targetOrId is null ? 0 : Snapshot().Where(tween => targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id)).Count(control);

    /// <summary>Kills every tween, and returns how many there were.</summary>
    public static int KillAll(bool complete = false) => Snapshot().Count(tween => tween.Kill(complete));

    /// <summary>Moves on the tweens of one kind. The loop does this for all kinds but <see cref="UpdateType.Manual"/>.</summary>
    public static void Update(UpdateType kind, float seconds, float unscaledSeconds)
    {
        if (kind != UpdateType.Normal && (kindsInUse & 1 << (int)kind) == 0)
            return;

        // Tweens that a callback makes wait for the next update.
        var anyGone = false;
        walks++;
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            try
            {
                if (tween.UpdateType == kind && !tween.IsNested)
                    tween.Advance(tween.IgnoresTimeScale ? unscaledSeconds : seconds);
            }
            catch (Exception exception)
            {
                tween.Fail(exception);
            }

            anyGone |= !tween.IsActive || tween.IsNested;
        }

        if (--walks == 0 && anyGone)
            Sweep();
    }

    internal static void Add(TweenHandle tween) => All.Add(tween);

    internal static void Expect(UpdateType kind) => kindsInUse |= 1 << (int)kind;

    internal static void Reset()
    {
        Snapshot().ForEach(tween => tween.Die(quietly: true));
        All.Clear();
    }

    private static void Sweep()
    {
        All.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
        kindsInUse = 0;
        All.ForEach(static tween => Expect(tween.UpdateType));
    }

    private static List<TweenHandle> Snapshot() => All.FindAll(tween => tween.IsActive && !tween.IsNested);
}
