namespace Corvane.Engine;

/// <summary>How far some work has come. It never moves back, and any thread may report to it.</summary>
internal sealed class LoadProgress(Action<float>? advanced = null)
{
    private readonly Lock gate = new();
    private volatile float fraction;

    public float Fraction => fraction;

    public void Report(float reached)
    {
        lock (gate)
            fraction = Math.Clamp(reached, fraction, 1);
        advanced?.Invoke(fraction);
    }

    /// <summary>The progress of a step that takes this one from one fraction to another.</summary>
    public LoadProgress Part(float from, float to) => new(done => Report(float.Lerp(from, to, done)));
}
