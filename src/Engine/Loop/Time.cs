namespace Corvane.Engine;

/// <summary>The game's clocks, in seconds. They move only when the loop is stepped.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 50;

    /// <summary>The most that one frame counts for, however long it stalled.</summary>
    public const float MaxDelta = 1f / 3;

    private static double fixedTime;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The game time that this frame stands for.</summary>
    public static float Delta { get; private set; }

    /// <summary><see cref="Delta"/> before the time scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since start-up.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since start-up: neither scaled nor shortened by stalls.</summary>
    public static double RealSinceStartup { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Advance(double seconds)
    {
        FrameCount++;
        RealSinceStartup += seconds;
        UnscaledDelta = MathF.Min((float)seconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedDelta > Now)
            return false;
        fixedTime += FixedDelta;
        return true;
    }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, RealSinceStartup, fixedTime, FrameCount) = (1, 0, 0, 0, 0, 0, 0);
}
