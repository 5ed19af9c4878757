namespace Corvane.Engine;

/// <summary>The game's one stream of random numbers.</summary>
public static class RandomSource
{
    private const int Steps = 1 << 24;
    private static Random generator = new();

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => generator.Next(Steps + 1) / (float)Steps;

    /// <summary>Starts the stream anew, so that the same seed gives the same numbers.</summary>
    public static void Seed(int seed) => generator = new(seed);

    /// <summary>Draws from a generator of the caller's own, such as one that replays chosen numbers.</summary>
    public static void Use(Random source) => generator = source;

    /// <summary>
    /// A whole number from <paramref name="min"/> toward <paramref name="max"/>, which is excluded unless they are equal.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? generator.Next(min, max) : generator.Next(max, min) + 1;

    /// <summary>A number between two ends, both included.</summary>
    public static float Range(float min, float max) =>
        Scalar.Clamp(float.Lerp(min, max, Value), MathF.Min(min, max), MathF.Max(min, max)); // Rounding can step past an end.

    /// <summary>A vector of length 1, every direction in space being as likely as any other.</summary>
    public static Vector3 Direction()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }
}
