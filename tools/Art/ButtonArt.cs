/*
 * Draws the round menu buttons and the slash that is laid over a muted one, and hands them to the
 * output as pictures of 256 by 256 pixels. Make lists them, and Button paints the disc they have
 * in common before it calls the painter of the sign. All painters count in pixels from the middle
 * of the picture with y pointing up, so a sign has to fit the coloured face, which has a radius of
 * 97.
 */
using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>Round buttons that say what they do with a sign, for players who cannot read.</summary>
internal static class ButtonArt
{
    public const string Home = "pictures/buttons/home.png";
    public const string Next = "pictures/buttons/next.png";
    public const string Demo = "pictures/buttons/demo.png";
    public const string Sound = "pictures/buttons/sound.png";
    public const string Music = "pictures/buttons/music.png";

    /// <summary>Goes over the button of something that is muted.</summary>
    public const string Slash = "pictures/buttons/slash.png";

    public static void Make(Output output)
    {
        Button(output, Home, SKColors.White, DrawHouse);
        Button(output, Next, Palette.Coral, DrawArrow);
        Button(output, Demo, SKColors.White, DrawPencilTracing);
        Button(output, Sound, SKColors.White, DrawSpeaker);
        Button(output, Music, SKColors.White, DrawNotes);
        output.Picture(Slash, 256, 256, canvas =>
        {
            canvas.DrawCircle(0, 0, 100, Palette.Fill(SKColors.White.WithAlpha(130)));
            // Half the line is 82 long and its round end adds 18, so the white stroke just reaches
            // the rim of the disc at 100. The thinner coral line on top leaves 8 of white on each
            // side.
            canvas.DrawLine(-58, 58, 58, -58, Palette.Pen(SKColors.White, 36));
            canvas.DrawLine(-58, 58, 58, -58, Palette.Pen(Palette.Coral, 20));
        });
    }

    private static void Button(Output output, string path, SKColor face, Action<SKCanvas> drawSign) =>
        output.Picture(path, 256, 256, canvas =>
        {
            // The white disc is 11 wider than the face all round, which shows as a ring on a
            // coloured button.
            canvas.DrawCircle(0, 0, 108, Palette.Shadowed(SKColors.White, drop: 5, strength: 70));
            canvas.DrawCircle(0, 0, 97, Palette.Fill(face));
            drawSign(canvas);
        });

    private static void DrawHouse(SKCanvas canvas)
    {
        canvas.DrawSoftPolygon([new(-36, 10), new(36, 10), new(36, -46), new(-36, -46)], 8, Palette.Sun);
        canvas.DrawSoftPolygon([new(-56, 12), new(0, 60), new(56, 12)], 8, Palette.Coral);
        // The door ends at -54, level with the walls: their corners lie at -46 and the rounding
        // adds 8.
        canvas.DrawRoundRect(-13, -54, 26, 42, 8, 8, Palette.Fill(Palette.Ink));
    }

    private static void DrawArrow(SKCanvas canvas)
    {
        canvas.DrawLine(-44, 0, 20, 0, Palette.Pen(SKColors.White, 32));
        canvas.DrawSoftPolygon([new(10, 42), new(56, 0), new(10, -42)], 9, SKColors.White);
    }

    // The tracing playground: a pencil that has inked the first part of a wavy dotted line.
    private static void DrawPencilTracing(SKCanvas canvas)
    {
        const float Tip = 6;
        // One wave is 56 long and swings 15 to either side of -32. Line, dots and pencil all take
        // their places from here, so they stay on one curve.
        static SKPoint Wave(float x) => new(x, -32 + 15 * MathF.Sin(x * MathF.PI / 28));

        using (var inked = new SKPathBuilder())
        {
            inked.MoveTo(Wave(-64));
            // Steps of 2 from -62 land exactly on Tip, so the ink ends under the pencil's point. A
            // Tip that is not even would leave a gap.
            for (var x = -62f; x <= Tip; x += 2)
                inked.LineTo(Wave(x));
            using var path = inked.Detach();
            canvas.DrawPath(path, Palette.Pen(Palette.Coral, 17));
        }

        // Gives three dots, at 26, 43 and 60, the first one clear of the ink's round end.
        for (var x = Tip + 20; x <= 70; x += 17)
            canvas.DrawCircle(Wave(x), 8, Palette.Fill(Palette.Ink));

        // Drawn along +x from its point, then turned to lean up and to the right.
        canvas.Save();
        canvas.Translate(Wave(Tip));
        canvas.RotateDegrees(64);
        canvas.DrawSoftPolygon([new(3, 0), new(28, 15), new(28, -15)], 3, Palette.Sand);
        canvas.DrawSoftPolygon([new(2, 0), new(12, 6), new(12, -6)], 2, Palette.Ink);
        canvas.DrawSoftPolygon([new(28, 15), new(84, 15), new(84, -15), new(28, -15)], 3, Palette.Sun);
        canvas.DrawRoundRect(82, -18, 24, 36, 9, 9, Palette.Fill(Palette.Plum));
        canvas.Restore();
    }

    private static void DrawSpeaker(SKCanvas canvas)
    {
        canvas.DrawSoftPolygon([new(-56, 16), new(-34, 16), new(-4, 42), new(-4, -42), new(-34, -16), new(-56, -16)], 7, Palette.Ink);
        foreach (var radius in new[] { 32f, 58 })
            canvas.DrawArc(new(-radius, -radius, radius, radius), -42, 84, useCenter: false, Palette.Pen(Palette.Ink, 12));
    }

    private static void DrawNotes(SKCanvas canvas)
    {
        foreach (var (x, y) in new[] { (-36f, -38f), (26, -26) })
        {
            canvas.DrawCircle(x, y, 21, Palette.Fill(Palette.Ink));
            // The stems end at 40 and 52, inside the beam, whose corners share their x of -21 and
            // 41. Move a note and the beam must follow.
            canvas.DrawLine(x + 15, y, x + 15, y + 78, Palette.Pen(Palette.Ink, 12));
        }

        canvas.DrawSoftPolygon([new(-21, 42), new(41, 54), new(41, 42), new(-21, 30)], 6, Palette.Ink);
    }
}
