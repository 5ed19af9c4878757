namespace Corvane.Engine;

/// <summary>An ease with its parameters, or a designer's curve.</summary>
/// <param name="Overshoot">How far the back eases overshoot, and the amplitude of the elastic ones; null for the usual.</param>
/// <param name="Period">The length of one elastic swing, as a fraction of the tween; 0 for the usual.</param>
public readonly record struct Easing(Ease Kind, float? Overshoot = null, float Period = 0, AnimationCurve? Curve = null)
{
    public static implicit operator Easing(Ease kind) => new(kind);

    public static implicit operator Easing(AnimationCurve curve) => new(Ease.Linear, Curve: curve);

    /// <summary>The progress at a time from 0 to 1. Every ease but a curve starts at exactly 0 and ends at exactly 1.</summary>
    public float Evaluate(float t)
    {
        if (Curve is not null)
            return Curve.Evaluate(t * Curve.Length);
        if (t <= 0 || t >= 1 || Kind is < Ease.InSine or > Ease.InOutBounce)
            return Scalar.Clamp01(t);

        // Each family is one "in" shape; "out" is that shape turned half round, and "in-out" is half of each.
        var (family, form) = Math.DivRem(Kind - Ease.InSine, 3);
        var shape = Ease.InSine + 3 * family;
        return form switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(1 - t),
        Ease.InBack => t * t * (t + (Overshoot ?? 1.70158f) * (t - 1)),
        _ => Bounce(1 - t),
    };

    private float Elastic(float timeLeft)
    {
        var amplitude = MathF.Max(Overshoot ?? 1, 1);
        var swing = timeLeft * MathF.Tau / (Period > 0 ? Period : 0.3f);
        return amplitude * MathF.Pow(2, -10 * timeLeft) * MathF.Cos(swing + MathF.Acos(1 / amplitude));
    }

    // The height of a ball that is dropped from 1 and bounces three times, each arc half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, halfArc) = time < 1 ? (0, 1) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return halfArc * halfArc - (time - peak) * (time - peak);
    }
}
