namespace Corvane.Engine;

/// <summary>An offset that swings from zero through a row of peaks and back to zero. Vibrato is the swings a second.</summary>
public sealed class Wobble
{
    private const int MostPeaks = 100_000;

    private readonly Vector3[] stops;

    /// <param name="nextPeak">Gives the peaks in order, each from the share of the peaks that is still to come.</param>
    private Wobble(float duration, int vibrato, Func<float, Vector3> nextPeak)
    {
        Duration = duration;
        var peaks = Math.Clamp(Scalar.RoundToInt(vibrato * duration), 2, MostPeaks + 1) - 1;
        stops = new Vector3[peaks + 2];
        for (var i = 0; i < peaks; i++)
            stops[i + 1] = nextPeak(1 - (float)i / peaks);
    }

    public float Duration { get; }

    /// <summary>Out by the whole punch, then to and fro, ever less.</summary>
    /// <param name="elasticity">How far the swings back pass the start: from 0, not at all, to 1, as far as the swings out.</param>
    public static Wobble Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swing = 0;
        return new(duration, vibrato, left => punch * left * (swing++ % 2 == 0 ? 1 : -Scalar.Clamp01(elasticity)));
    }

    /// <summary>To and fro in random directions, on each axis by at most its strength.</summary>
    /// <param name="randomness">By how many degrees each swing may miss the direction straight back.</param>
    public static Wobble Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var axes = Vector3.ConditionalSelect(Vector3.Equals(strength, Vector3.Zero), Vector3.Zero, Vector3.One);
        var direction = (RandomSource.Direction() * axes).Normalized;
        return new(duration, vibrato, left =>
        {
            direction = Veer(-direction, axes, RandomSource.Range(0, randomness));
            return direction * strength * (fadeOut ? left : 1);
        });
    }

    public Vector3 At(float progress)
    {
        var place = Scalar.Clamp01(progress) * (stops.Length - 1);
        var swing = Math.Min((int)place, stops.Length - 2);
        return Vector3.Lerp(stops[swing], stops[swing + 1], new Easing(Ease.InOutSine).Evaluate(place - swing));
    }

    private static Vector3 Veer(Vector3 direction, Vector3 axes, float degrees)
    {
        var pivot = Vector3.Cross(direction, RandomSource.Direction() * axes);
        return Rotations.AroundAxis(pivot, degrees).Rotate(direction);
    }
}
