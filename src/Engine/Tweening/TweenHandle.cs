namespace Corvane.Engine;

/// <summary>
/// A running animation: one value, or a sequence. It starts by itself at the next update, so that it can be set up first.
/// This file holds the settings and callbacks; the others hold the controls and the timeline.
/// </summary>
public abstract partial class TweenHandle
{
    private Dictionary<TweenMoment, Action>? callbacks;
    private EngineObject? engineTarget;
    private Easing ease;

    private protected TweenHandle(object? target, float duration)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        Ease = default;
        Tweens.Add(this);
    }

    /// <summary>What the tween animates. When that is an engine object, the tween dies quietly with it.</summary>
    public object? Target
    {
        get;
        set => (field, engineTarget) = (value, value as EngineObject);
    }

    /// <summary>A second key, beside the target, by which <see cref="Tweens"/> finds the tween.</summary>
    public object? Id { get; set; }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds that all loops take; infinite for endless ones.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>The seconds to wait before the first loop.</summary>
    public float Delay { get; set => field = delayLeft = value > 0 ? value : 0; }

    public Easing Ease
    {
        get => ease;
        set => ease = value.Kind == Engine.Ease.Unset && this is Tweener ? value with { Kind = Engine.Ease.OutQuad } : value;
    }

    /// <summary>How many loops to run: 0 counts as 1, and any negative number means for ever.</summary>
    public int Loops { get; set => field = value == 0 ? 1 : Math.Max(value, -1); } = 1;

    public LoopType LoopType { get; set; }

    public UpdateType UpdateType { get; set => Tweens.Expect(field = value); }

    /// <summary>Run on unscaled time, even while the game stands still.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>This tween's own speed.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether completing kills the tween; one that stays can be restarted.</summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>The end value counts from the start value.</summary>
    public bool IsRelative { get; set; }

    /// <summary>The duration that was given is a speed, in units a second.</summary>
    public bool IsSpeedBased { get; set; }

    /// <summary>Leave to reuse the tween after its kill. The engine never does, so a kept handle stays safe to use.</summary>
    public bool IsRecyclable { get; set; }

    /// <summary>All the settings and callbacks as one bundle.</summary>
    public TweenParams Params
    {
        get => new()
        {
            Delay = Delay,
            Ease = Ease,
            Loops = Loops,
            LoopType = LoopType,
            UpdateType = UpdateType,
            IgnoresTimeScale = IgnoresTimeScale,
            TimeScale = TimeScale,
            AutoKill = AutoKill,
            IsRelative = IsRelative,
            IsSpeedBased = IsSpeedBased,
            IsRecyclable = IsRecyclable,
            Id = Id,
            Callbacks = new(callbacks ?? []),
        };
        set
        {
            (Delay, Ease, Loops, LoopType) = (value.Delay, value.Ease, value.Loops, value.LoopType);
            (UpdateType, IgnoresTimeScale, TimeScale) = (value.UpdateType, value.IgnoresTimeScale, value.TimeScale);
            (AutoKill, IsRelative, IsSpeedBased) = (value.AutoKill, value.IsRelative, value.IsSpeedBased);
            (IsRecyclable, Id) = (value.IsRecyclable, value.Id);
            foreach (var (moment, callback) in value.Callbacks)
                SetCallback(moment, callback);
        }
    }

    /// <summary>Replaces the callback of a moment. A killed tween ignores this.</summary>
    public void SetCallback(TweenMoment moment, Action callback)
    {
        if (IsActive)
            (callbacks ??= [])[moment] = callback;
    }

    /// <summary>Runs game code so that an exception in it is logged under the tween's target.</summary>
    private protected void Call(Action? callback) => ConsoleLog.Guard(callback, engineTarget);

    private void Fire(TweenMoment moment)
    {
        if (callbacks is not null)
            Call(callbacks.GetValueOrDefault(moment));
    }
}
