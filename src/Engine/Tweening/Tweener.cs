namespace Corvane.Engine;

/// <summary>A tween of one value. A new kind needs only to say how it reads its start and how it applies its progress.</summary>
public abstract class Tweener(object? target, float duration) : TweenHandle(target, duration)
{
    /// <summary>Whether <see cref="From"/> has turned the tween round.</summary>
    public bool IsFrom { get; private set; }

    /// <summary>The length of the way, by which a speed is turned into a duration.</summary>
    protected virtual float Distance => 1;

    /// <summary>Turns the tween round: it jumps to its end value now, and runs from there to where the value was.</summary>
    /// <param name="isRelative">The end value is an offset from where the value was.</param>
    public void From(bool isRelative = false)
    {
        if (!IsActive || IsFrom || Elapsed > 0)
            return;
        (IsFrom, IsRelative) = (true, IsRelative || isRelative);
        Capture();
        Apply(1, 0);
    }

    /// <summary>Reads the start value. Runs once, when the delay is over.</summary>
    protected abstract void Capture();

    /// <summary>Writes the value for a progress, which eases may push a little outside 0..1.</summary>
    /// <param name="laps">How many times the whole change is to be added on top, for incremental loops.</param>
    protected abstract void Apply(float progress, int laps);

    private protected sealed override void Begin()
    {
        if (!IsFrom)
            Capture();
        if (IsSpeedBased && Duration > 0 && !IsNested)
            Duration = Distance / Duration;
    }

    private protected override void Show(float progress, int loop, bool notify) =>
        Apply(IsFrom ? 1 - progress : progress, IsFrom ? -LapsAt(loop) : LapsAt(loop));

    private protected override void ShowBeforeStart() => Apply(IsFrom ? 1 : 0, 0);
}
