namespace Corvane.Engine;

/// <summary>Tweens and callbacks on one timeline. A callback takes no time; the sequence ends with its last entry.</summary>
public sealed class Sequence(object? target = null) : TweenHandle(target, 0)
{
    // In order of time; entries at the same time in the order they were added.
    // Replaced rather than changed, so that a callback can add to the sequence that is calling it.
    private Entry[] entries = [];
    private float cursor = float.NegativeInfinity;

    // Where the step under way began. If a callback seeks meanwhile, the tweens from there on are not up to date yet.
    private float unfinishedFrom = float.PositiveInfinity;
    private int shownLoop;

    /// <summary>Adds a tween at the end. Set it up first: its delay and loops are read now.</summary>
    public Sequence Append(TweenHandle tween) => Insert(Duration, tween);

    /// <inheritdoc cref="Append"/>
    public Sequence Insert(float at, TweenHandle tween)
    {
        if (!IsActive || !tween.IsActive || tween.IsNested || tween == this)
            return this;

        // A sequence must end, so an endless tween in it runs once.
        (tween.IsNested, tween.Loops) = (true, Math.Max(tween.Loops, 1));
        return Add(new(MathF.Max(at, 0) + tween.Delay, tween, null));
    }

    /// <summary>Makes the timeline longer by a pause at its end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Add(new(at > 0 ? at : 0, null, callback));

    /// <summary>Adds a callback that runs before everything else.</summary>
    public Sequence PrependCallback(Action callback)
    {
        if (IsActive)
            entries = [new(0, null, callback), .. entries];
        return this;
    }

    internal override void Die(bool quietly)
    {
        base.Die(quietly);
        foreach (var (_, tween, _) in entries)
        {
            if (tween is { IsActive: true })
                tween.Die(quietly);
        }
    }

    private protected override void Show(float progress, int loop, bool notify)
    {
        if (loop != shownLoop && LoopType != LoopType.Yoyo)
        {
            if (loop > shownLoop)
                ShowBeforeStart();
            else
                MoveCursor(Duration, loop, notify: false);
        }

        shownLoop = loop;
        MoveCursor(Scalar.Clamp01(progress) * Duration, loop, notify);
    }

    private protected override void ShowBeforeStart()
    {
        MoveCursor(float.NegativeInfinity, 0, notify: false);
        shownLoop = 0;
    }

    private protected override void OnLoopsDropped() => shownLoop = 0;

    private Sequence Add(Entry entry)
    {
        if (!IsActive)
            return this;
        var place = Array.FindLastIndex(entries, other => other.At <= entry.At) + 1;
        entries = [.. entries.AsSpan(0, place), entry, .. entries.AsSpan(place)];
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    private void MoveCursor(float to, int loop, bool notify)
    {
        var (from, seek, timeline) = (cursor, Seeks, entries);
        var forward = to >= from;
        var settled = MathF.Min(from, unfinishedFrom);
        (cursor, unfinishedFrom) = (to, settled);

        // Going back, later entries are undone first, so that each leaves the values as it found them.
        for (var i = 0; i < timeline.Length && !WasInterrupted(seek); i++)
        {
            var entry = timeline[forward ? i : timeline.Length - 1 - i];
            if (entry.Tween is not { } tween)
            {
                if (notify && (forward ? from < entry.At && entry.At <= to : to <= entry.At && entry.At < from))
                    Call(entry.Callback);
            }
            else if (forward ? entry.At <= to && settled < entry.End : entry.At <= from && to < entry.End)
            {
                tween.OuterLaps = LapsAt(loop);
                tween.SeekSafely(to < entry.At ? BeforeStart : to >= entry.End ? double.PositiveInfinity : to - entry.At, notify);
            }
        }

        unfinishedFrom = float.PositiveInfinity;
    }

    private readonly record struct Entry(float At, TweenHandle? Tween, Action? Callback)
    {
        public float End { get; } = At + (Tween?.TotalDuration ?? 0);
    }
}
