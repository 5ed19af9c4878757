namespace Corvane.ContentTool;

/// <summary>The jingles and the music, all played on one music box. Notes are semitones above middle C.</summary>
internal static class GameSounds
{
    public const string Tap = "sounds/tap.wav";
    public const string Stroke = "sounds/stroke.wav";
    public const string Slip = "sounds/slip.wav";
    public const string Closing = "sounds/closing.wav";
    public const string Music = "sounds/music.wav";

    private const float Beat = 0.4f;
    private const int Rest = int.MinValue;

    // Sixteen bars of a slow waltz, and the chord under each of them.
    private static readonly int[] Melody =
    [
        16, 19, 16, 12, Rest, 14, 17, 21, 17, 14, Rest, Rest, 16, 12, 16, 21, Rest, 19, 17, 16, 14, 19, Rest, Rest,
        16, 19, 24, 21, Rest, 19, 17, 14, 17, 16, Rest, 12, 14, 17, 21, 19, 11, 14, 12, Rest, 7, 12, Rest, Rest,
    ];

    private static readonly int[] C = [-12, 4, 7], F = [-7, 0, 9], G = [-5, 2, 11], DMinor = [-10, 5, 9], AMinor = [-3, 0, 4];
    private static readonly int[][] Chords = [C, AMinor, F, G, C, F, DMinor, G, C, F, DMinor, AMinor, DMinor, G, C, C];

    public static void Make(Output output)
    {
        Jingle(output, Tap, step: 0.05f, decay: 22, volume: 0.25f, 12, 19);
        Jingle(output, Stroke, step: 0.09f, decay: 8, volume: 0.25f, 19, 24);
        Jingle(output, Slip, step: 0.12f, decay: 12, volume: 0.15f, 7, 4);
        Jingle(output, Closing, step: 0.1f, decay: 5, volume: 0.2f, 12, 16, 19, 24, Rest, 19, 24, 28);

        // The last notes ring on into the start, so that the loop has no seam.
        var length = Melody.Length * Beat;
        output.Sound(Music, length, time => Waltz(time) + Waltz(time + length));
    }

    private static void Jingle(Output output, string path, float step, float decay, float volume, params int[] notes) =>
        output.Sound(path, notes.Length * step + 6 / decay, time =>
            volume * notes.Select((note, i) => Tine(note, time - i * step, decay)).Sum());

    private static float Waltz(float time) => Melody
        .Select((note, i) => (Note: note, Below: Chords[i / 3][i % 3], Age: time - i * Beat))
        .Sum(beat => 0.16f * Tine(beat.Note, beat.Age, decay: 3) + 0.09f * Tine(beat.Below, beat.Age, decay: 2.5f));

    /// <summary>The sound of a plucked note, some time after the pluck.</summary>
    private static float Tine(int note, float time, float decay)
    {
        if (note == Rest || time < 0 || time * decay > 10)
            return 0;

        var phase = 261.63f * MathF.Pow(2, note / 12f) * MathF.Tau * time;
        var overtones = (0.3f * MathF.Sin(2 * phase) + 0.1f * MathF.Sin(4 * phase)) * MathF.Exp(-8 * time);
        return (MathF.Sin(phase) + overtones) * MathF.Min(time * 200, 1) * MathF.Exp(-decay * time);
    }
}
