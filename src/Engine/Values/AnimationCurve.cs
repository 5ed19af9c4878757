namespace Corvane.Engine;

/// <summary>A value over time: cubic pieces between keys, level before the first key and after the last.</summary>
public sealed class AnimationCurve(params AnimationCurve.Key[] keys)
{
    /// <summary>The keys, in order of time.</summary>
    [field: Stored]
    public Key[] Keys { get; } = keys;

    /// <summary>The time of the last key.</summary>
    public float Length => Keys is [.., var last] ? last.Time : 0;

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var u = 1 - t;
        return u * u * ((1 + 2 * t) * from.Value + t * span * from.OutSlope) + t * t * ((1 + 2 * u) * to.Value - u * span * to.InSlope);
    }

    /// <summary>A point of the curve, with the slopes at which the curve arrives and leaves.</summary>
    public record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
