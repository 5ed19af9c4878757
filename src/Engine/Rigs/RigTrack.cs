namespace Corvane.Engine;

/// <summary>An animation that is playing, or that has ended and holds its last pose.</summary>
public sealed class RigTrack
{
    // Each round is told to the listeners, so a loop of almost no length would hold up the frame for ever.
    private const int MostRoundsAtOnce = 1000;

    private double elapsed;

    internal RigTrack(RigClip animation, bool loops) => (Animation, Loops) = (animation, loops);

    public RigClip Animation { get; }

    public bool Loops { get; }

    /// <summary>The seconds into the present round.</summary>
    internal float Time => (float)elapsed;

    internal bool HasEnded { get; private set; }

    /// <summary>The rounds that were completed and have not been told yet.</summary>
    internal int UntoldRounds { get; set; }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        var duration = Animation.Duration;
        if (HasEnded || elapsed < duration)
            return;

        // An animation without length is a pose: it completes once, even as a loop.
        HasEnded = !Loops || duration <= 0;
        UntoldRounds += HasEnded ? 1 : (int)Math.Min(elapsed / duration, MostRoundsAtOnce);
        if (!HasEnded)
            elapsed %= duration;
    }
}
