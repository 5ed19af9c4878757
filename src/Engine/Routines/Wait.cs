namespace Corvane.Engine;

/// <summary>What a routine yields to wait for longer than until the next frame.</summary>
public static class Wait
{
    /// <summary>Resumes when the frame has been drawn and before it is shown, so that its pixels can be read.</summary>
    public static object EndOfFrame { get; } = new();

    /// <summary>Resumes after some game time.</summary>
    public static IWaitable Seconds(float seconds) => new Deadline(Time.Now + seconds);

    private sealed class Deadline(double time) : IWaitable
    {
        public bool IsDone => Time.Now >= time - 1e-6;
    }
}
