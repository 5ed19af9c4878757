/*
 * Draws the logo and two wide strips, sky and hills, that can be set side by side without a
 * visible seam. Make sends the logo straight to the output, while Strip scales the canvas and
 * moves the origin to the bottom edge before a strip is painted. The logo's letters are figures,
 * so their paths and ink come from the same code as the figures to trace. Whatever touches the
 * left edge of a strip has to continue at the right one, 960 units further on.
 */
using SkiaSharp;
using static Corvane.ContentTool.Stroke;

namespace Corvane.ContentTool;

/// <summary>The game's name, and the sky and hills around every scene. Those two are strips that repeat sideways.</summary>
internal static class SceneryArt
{
    public const string Logo = "pictures/scenery/logo.png";
    public const string Sky = "pictures/scenery/sky.png";
    public const string Hills = "pictures/scenery/hills.png";

    /// <summary>The size of a strip, in canvas units.</summary>
    public static readonly Vector2 SkySize = new(960, 360), HillsSize = new(960, 220);

    /// <summary>
    /// Each cloud stays inside -480 to 480 with its whole width, since one that crossed an edge
    /// would be cut off at the seam. The first reaches left to -400 - 68 * 0.9, about -461.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Clouds =
        [(-400, 150, 0.9f), (-190, 195, 0.7f), (-90, 72, 0.6f), (150, 66, 0.75f), (300, 185, 0.8f), (420, 80, 0.55f)];

    /// <summary>
    /// The dot is a line only 1 long: the pen's round ends turn it into a disc.
    /// </summary>
    private static readonly Stroke[] LetterI = [From(0, 200).Line(0, 0), From(0, 325).Line(0, 326)];
    private static readonly Stroke[] LetterN = [From(0, 200).Line(0, 0), From(0, 100).Curve(10, 235, 165, 240, 165, 110).Line(165, 0)];

    private static readonly Figure[] Letters =
    [
        new("i", Palette.Coral, Palette.Coral, LetterI),
        new("n", Palette.Sun, Palette.Coral, LetterN),
        new("k", Palette.Sun, Palette.Leaf, From(0, 330).Line(0, 0), From(140, 200).Line(15, 100).Line(150, 0)),
        new("l", Palette.Leaf, Palette.Sky, From(0, 330).Line(0, 0)),
        new("i", Palette.Sky, Palette.Plum, LetterI),
        new("n", Palette.Plum, Palette.Plum, LetterN),
        new("e", Palette.Coral, Palette.Plum, From(0, 95).Line(195, 100).Curve(195, 250, 0, 245, 0, 100).Curve(0, -20, 120, -25, 175, 5)),
    ];

    public static void Make(Output output)
    {
        output.Picture(Logo, 1000, 320, DrawLogo);
        Strip(output, Sky, SkySize, DrawSky);
        Strip(output, Hills, HillsSize, DrawHills);
    }

    /// <summary>Paints with the origin in the middle of the bottom edge.</summary>
    private static void Strip(Output output, string path, Vector2 size, Action<SKCanvas> paint) =>
        output.Picture(path, (int)size.X * Figure.Resolution, (int)size.Y * Figure.Resolution, canvas =>
        {
            canvas.Scale(Figure.Resolution);
            canvas.Translate(0, -size.Y / 2);
            paint(canvas);
        });

    private static void DrawLogo(SKCanvas canvas)
    {
        // Measured between centre lines. The ink takes 76 of it, which leaves 36 between letters.
        const float Gap = 112;

        var paths = Array.ConvertAll(Letters, letter => letter.ToPath());
        canvas.Scale(0.64f);
        // Each letter starts at x = 0 and advances by its right edge and a gap, so the sum less
        // the last gap is the width of the word. Half of it, and 160 of height, bring the word to
        // the middle.
        canvas.Translate(-(paths.Sum(path => path.TightBounds.Right + Gap) - Gap) / 2, -160);
        // The outlines are 140 wide and overlap the neighbouring letters, so all are drawn before
        // any ink. In a single pass each outline would cover part of the letter before it.
        EachLetter(i => canvas.DrawPath(paths[i], Palette.Pen(SKColors.White, Figure.PenWidth + 64)));
        EachLetter(i => FigureArt.DrawInk(canvas, paths[i], Letters[i]));

        void EachLetter(Action<int> draw)
        {
            // Takes back the steps from letter to letter, so that the second pass starts at the
            // first letter again.
            using var restore = new SKAutoCanvasRestore(canvas);
            for (var i = 0; i < paths.Length; i++)
            {
                draw(i);
                canvas.Translate(paths[i].TightBounds.Right + Gap, 0);
            }
        }
    }

    private static void DrawSky(SKCanvas canvas)
    {
        const float Scallop = 60;

        canvas.DrawRect(-SkySize.X, 36, 2 * SkySize.X, SkySize.Y, Palette.Fill(Palette.Sky));
        // The strip is 16 scallops wide, so a circle is centred on each side edge and its two
        // halves meet at the seam. The width must stay a multiple of the spacing.
        for (var x = -SkySize.X / 2; x <= SkySize.X / 2; x += Scallop)
            canvas.DrawCircle(x, 38, 36, Palette.Fill(Palette.Sky));

        // The clouds are painted solid on a layer that is then blended as a whole. Translucent
        // paint on each shape would show brighter patches where the shapes overlap.
        canvas.SaveLayer(Palette.Fill(SKColors.White.WithAlpha(70)));
        foreach (var (x, y, size) in Clouds)
        {
            canvas.DrawLine(x - 48 * size, y, x + 48 * size, y, Palette.Pen(SKColors.White, 40 * size));
            canvas.DrawCircle(x - 18 * size, y + 20 * size, 30 * size, Palette.Fill(SKColors.White));
            canvas.DrawCircle(x + 22 * size, y + 15 * size, 23 * size, Palette.Fill(SKColors.White));
        }

        canvas.Restore();
    }

    private static void DrawHills(SKCanvas canvas)
    {
        DrawRidge(canvas, Palette.Mist, height: 165, swell: 40, waves: 2, shift: 0.8f);
        DrawRidge(canvas, Palette.Meadow, height: 105, swell: 26, waves: 3, shift: 3.6f);

        SKColor[] petals = [SKColors.White, Palette.Coral, SKColors.White, Palette.Plum];
        foreach (var (index, x) in new[] { -425f, -320, -215, -125, 130, 220, 330, 430 }.Index())
        {
            // Gives 27 to 63. With 16 more for the petals a flower reaches 79 at most, the lowest
            // point of the near ridge, so none sticks out above it.
            var y = 45 + 18 * MathF.Sin(index * 2.2f);
            for (var angle = 0.3f; angle < MathF.Tau; angle += MathF.Tau / 5)
                canvas.DrawCircle(x + 9 * MathF.Cos(angle), y + 9 * MathF.Sin(angle), 7, Palette.Fill(petals[index % petals.Length]));
            canvas.DrawCircle(x, y, 5.5f, Palette.Fill(Palette.Sun));
        }
    }

    private static void DrawRidge(SKCanvas canvas, SKColor color, float height, float swell, int waves, float shift)
    {
        // The number of waves is whole, so the height at -480 equals that at 480 and the strip
        // repeats. The points run on to 500 on both sides, which keeps the polygon's upright edges
        // out of the picture.
        var crest = Enumerable.Range(-250, 501).Select(i => i * 2f)
            .Select(x => new SKPoint(x, height + swell * MathF.Sin(x / HillsSize.X * waves * MathF.Tau + shift)));
        canvas.DrawSoftPolygon([.. crest, new(500, -10), new(-500, -10)], rounding: 1, color);
    }
}
