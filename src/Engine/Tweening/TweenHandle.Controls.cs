namespace Corvane.Engine;

// Each control says whether it changed anything, which is what the controls by target count.
public abstract partial class TweenHandle
{
    /// <summary>False once the tween is killed; every control then does nothing.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsBackwards { get; private set; }

    public bool IsComplete => CompletedLoops == Loops;

    /// <summary>A tween in a sequence is played by that sequence alone.</summary>
    internal bool IsNested { get; set; }

    public bool Play()
    {
        if (!IsActive || IsPlaying || (IsBackwards ? playhead <= 0 : IsComplete))
            return false;
        (IsPlaying, owesPlayCallback) = (true, true);
        return true;
    }

    public bool Pause()
    {
        if (LostTarget() || !IsPlaying)
            return false;
        IsPlaying = false;
        Fire(TweenMoment.Pause);
        return true;
    }

    public bool TogglePause() => IsPlaying ? Pause() : Play();

    /// <summary>Turns the direction of play round.</summary>
    public bool Flip()
    {
        IsBackwards ^= IsActive;
        return IsActive;
    }

    public bool PlayForward() => (IsBackwards && Flip()) | Play();

    public bool PlayBackwards() => (!IsBackwards && Flip()) | Play();

    /// <summary>Jumps to the end. An endless tween has none.</summary>
    /// <param name="withCallbacks">Also run the callbacks on the way there, not only that of completion.</param>
    public bool Complete(bool withCallbacks = false)
    {
        if (!IsActive || IsComplete || Loops < 0)
            return false;
        delayLeft = 0;
        SeekSafely(double.PositiveInfinity, withCallbacks);
        return true;
    }

    /// <summary>Jumps to a time, counted over all loops, without the callbacks on the way there.</summary>
    public bool Goto(float seconds, bool andPlay = false)
    {
        if (!IsActive)
            return false;
        delayLeft = 0;
        _ = andPlay ? Play() : Pause();
        SeekSafely(MathF.Max(seconds, 0), notify: false);
        if (andPlay)
            Play();
        return true;
    }

    /// <summary>Goes back to the beginning and pauses there.</summary>
    public bool Rewind(bool includeDelay = true)
    {
        if (!IsActive)
            return false;
        (IsPlaying, IsBackwards, delayLeft) = (false, false, includeDelay ? Delay : 0);
        SeekSafely(BeforeStart, notify: false);
        Fire(TweenMoment.Rewind);
        return true;
    }

    public bool Restart(bool includeDelay = true) => Rewind(includeDelay) && Play();

    /// <summary>Plays back to the beginning by the shortest way, however many loops have run.</summary>
    public bool SmoothRewind()
    {
        if (!IsActive || playhead <= 0)
            return Rewind();
        if (LoopType != LoopType.Incremental)
        {
            var loop = IsComplete ? Loops - 1 : CompletedLoops;
            var position = playhead - (double)loop * Duration;
            (playhead, CompletedLoops) = (IsMirrored(loop) ? Duration - position : position, 0);
            OnLoopsDropped();
        }

        PlayBackwards();
        return true;
    }

    /// <param name="complete">Jump to the end first.</param>
    public bool Kill(bool complete = false)
    {
        if (LostTarget())
            return false;
        if (complete)
            Complete();
        if (IsActive)
            Die(quietly: false);
        return true;
    }

    internal virtual void Die(bool quietly)
    {
        (IsActive, IsPlaying) = (false, false);
        if (!quietly)
            Fire(TweenMoment.Kill);
        callbacks = null;
    }
}
