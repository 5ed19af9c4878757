namespace Corvane.ContentTool;

/// <summary>What tracing sounds like.</summary>
internal static class TracingSounds
{
    public const string Drawing = "sounds/drawing.wav";

    // The input starts the clip anew every half second, so it fades in and out over what is left and the takes flow together.
    private const float Seconds = 0.62f;
    private const float Fade = 0.1f;

    private static readonly float[] ChimePitches = [784, 1046.5f, 880, 1318.5f];

    /// <summary>A crayon rubbing on paper, under a quiet run of chimes.</summary>
    public static void Make(Output output)
    {
        var grain = new Random(5);
        var (bright, dull) = (0f, 0f);
        output.Sound(Drawing, Seconds, time =>
        {
            bright += 0.4f * (grain.NextSingle() * 2 - 1 - bright);
            dull += 0.1f * (bright - dull);
            var rubbing = (bright - dull) * (0.7f + 0.3f * MathF.Sin(time * MathF.Tau * 8));
            var chimes = ChimePitches.Select((pitch, i) => Chime(pitch, time - i / 8f)).Sum();
            var tail = Scalar.Clamp01((Seconds - time) / Fade);
            return (0.12f * rubbing * Scalar.Clamp01(time / Fade) + 0.1f * chimes) * tail;
        });
    }

    private static float Chime(float pitch, float time) =>
        time < 0 ? 0 : MathF.Sin(time * pitch * MathF.Tau) * MathF.Min(time * 200, 1) * MathF.Exp(-14 * time);
}
