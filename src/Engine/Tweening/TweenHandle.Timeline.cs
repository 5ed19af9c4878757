namespace Corvane.Engine;

public abstract partial class TweenHandle
{
    /// <summary>The time to seek to for a rewind, which differs from 0 for whatever happens at 0.</summary>
    internal const double BeforeStart = -1;

    // Frame times are rounded, and must not leave a tween a hair short of an end that they add up to.
    private const double Slack = 1e-5;

    // A very short loop could otherwise keep one frame busy with millions of callbacks.
    private const int MostLoopsPerStep = 1000;

    private double playhead;
    private float delayLeft;
    private bool hasBegun;
    private bool hasStarted;
    private bool owesPlayCallback = true;

    public int CompletedLoops { get; private set; }

    /// <summary>The seconds played so far, over all loops.</summary>
    public float Elapsed => (float)playhead;

    /// <summary>Counts seeks, so that one can tell when a callback has moved the playhead under it.</summary>
    private protected int Seeks { get; private set; }

    /// <summary>The incremental loops that the sequences around this tween have run.</summary>
    internal int OuterLaps { get; set; }

    internal void Advance(float seconds)
    {
        if (LostTarget() || !IsPlaying)
            return;

        seconds *= TimeScale;
        if (!(seconds > 0))
            return;
        if (IsBackwards)
        {
            AdvanceBackwards(seconds);
            return;
        }

        if (delayLeft > 0)
        {
            (seconds, delayLeft) = (seconds - delayLeft, MathF.Max(delayLeft - seconds, 0));
            if (delayLeft > 0)
                return;
        }

        // Nearly every step stays inside its loop and has no one to tell.
        var position = (float)(playhead + seconds - (double)CompletedLoops * Duration);
        if (hasBegun && !owesPlayCallback && callbacks is null && position < Duration - 2 * Slack)
        {
            playhead += seconds;
            ShowAt(position / Duration, CompletedLoops, notify: true);
            return;
        }

        Seek(playhead + seconds, notify: true);
    }

    /// <summary>Moves the playhead. A value that cannot be read or written ends its tween.</summary>
    internal void SeekSafely(double time, bool notify)
    {
        try
        {
            if (!LostTarget())
                Seek(time, notify);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Fail(Exception exception)
    {
        ConsoleLog.Exception(exception, engineTarget);
        Kill();
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Puts the animated things where they are at an eased <paramref name="progress"/> through a loop.</summary>
    private protected abstract void Show(float progress, int loop, bool notify);

    /// <summary>Puts the animated things where they were before the tween began.</summary>
    private protected abstract void ShowBeforeStart();

    /// <summary>The tween shows what it showed, but counts as being in its first loop again.</summary>
    private protected virtual void OnLoopsDropped()
    {
    }

    private protected int LapsAt(int loop) => OuterLaps + (LoopType == LoopType.Incremental ? loop : 0);

    private protected bool IsMirrored(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private protected bool WasInterrupted(int seek) => seek != Seeks || LostTarget();

    private bool LostTarget()
    {
        if (IsActive && engineTarget is { IsDestroyed: true })
            Die(quietly: true);
        return !IsActive;
    }

    private void AdvanceBackwards(float seconds)
    {
        SeekSafely(Math.Max(playhead - seconds, 0), notify: true);
        if (playhead <= 0 && IsBackwards)
            Rewind(includeDelay: false);
    }

    private void Seek(double time, bool notify)
    {
        var seek = ++Seeks;
        if (time < 0)
        {
            (playhead, CompletedLoops) = (0, 0);
            if (hasBegun)
                ShowBeforeStart();
            return;
        }

        if (notify && owesPlayCallback && !Announce(seek))
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var wasComplete = IsComplete;
        var loopsDone = LoopsDoneAt(time);
        if (loopsDone > CompletedLoops && !FinishLoops(loopsDone, notify, seek))
            return;

        CompletedLoops = loopsDone;
        if (IsComplete)
        {
            if (!wasComplete)
                Finish(seek);
            return;
        }

        // A loop that has only just ended stays on its last picture until time moves on.
        playhead = time;
        var position = time - (double)loopsDone * Duration;
        if (Duration > 0 && (position > Slack || loopsDone == 0 || !notify))
            ShowAt((float)(position / Duration), loopsDone, notify);
        if (notify && !WasInterrupted(seek))
            Fire(TweenMoment.Update);
    }

    private bool Announce(int seek)
    {
        owesPlayCallback = false;
        if (!hasStarted)
        {
            hasStarted = true;
            Fire(TweenMoment.Start);
        }

        Fire(TweenMoment.Play);
        return !WasInterrupted(seek);
    }

    private int LoopsDoneAt(double time)
    {
        var limit = Loops < 0 ? int.MaxValue : Loops;
        return Duration > 0 ? (int)Math.Min((time + Slack) / Duration, limit)
            : Loops < 0 ? CompletedLoops + 1
            : Loops;
    }

    private bool FinishLoops(int loopsDone, bool notify, int seek)
    {
        CompletedLoops = Math.Max(CompletedLoops, loopsDone - MostLoopsPerStep);
        while (CompletedLoops < loopsDone)
        {
            ShowAt(1, CompletedLoops, notify);
            if (WasInterrupted(seek))
                return false;

            playhead = (double)++CompletedLoops * Duration;
            if (notify && IsComplete)
                Fire(TweenMoment.Update);
            if (notify && !WasInterrupted(seek))
                Fire(TweenMoment.StepComplete);
            if (WasInterrupted(seek))
                return false;
        }

        return true;
    }

    private void ShowAt(float time, int loop, bool notify) => Show(ease.Evaluate(IsMirrored(loop) ? 1 - time : time), loop, notify);

    private void Finish(int seek)
    {
        IsPlaying = IsNested;
        if (!IsNested || hasStarted)
            Fire(TweenMoment.Complete);
        if (AutoKill && !IsNested && !WasInterrupted(seek))
            Die(quietly: false);
    }
}
