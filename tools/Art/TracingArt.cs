/*
 * Paints the pictures used for tracing whatever the figure is: brush, stamp, dot, goal, hand, tick
 * and card. Make gives each its side in world units, its painter and its import settings. Paint
 * turns the side into pixels and scales the canvas by the same Figure.Resolution, so the painters
 * work in world units around the middle of the picture.
 */
using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>The pictures that all figures share. Sizes are in world units.</summary>
internal static class TracingArt
{
    public const string Brush = "pictures/tracing/brush.png";
    public const string Stamp = "pictures/tracing/stamp.png";
    public const string Dot = "pictures/tracing/dot.png";
    public const string Goal = "pictures/tracing/goal.png";
    public const string Hand = "pictures/tracing/hand.png";
    public const string Tick = "pictures/tracing/tick.png";

    /// <summary>A white sheet to be sliced. Its shadow takes <see cref="CardMargin"/> on each side.</summary>
    public const string Card = "pictures/tracing/card.png";

    public const float CardMargin = 20;

    /// <summary>
    /// Undoes the enlargement in Paint: a brush of 112 units becomes 224 pixels, which at 2 pixels
    /// per unit is 112 units again.
    /// </summary>
    private static readonly object Sharp = new { pixelsPerUnit = Figure.Resolution };

    public static void Make(Output output)
    {
        Paint(output, Brush, 112, DrawBrush, Sharp);
        // The 12 extra units are the 6 by which DrawStamp's radius exceeds half the pen on each
        // side; change both together.
        Paint(output, Stamp, (int)Figure.PenWidth + 12, DrawStamp, new { mipmaps = false });
        Paint(output, Dot, 16, canvas => canvas.DrawCircle(0, 0, 6, Palette.Fill(Palette.Plum)), Sharp);
        Paint(output, Goal, 80, DrawGoal, Sharp);
        Paint(output, Tick, 40, DrawTick, Sharp);

        // The origin is the finger's tip.
        Paint(output, Hand, 160, DrawHand, new { pixelsPerUnit = Figure.Resolution, pivot = new[] { 0.25f, 0.875f } });
        // Of 288 pixels the borders leave 8 in the middle to stretch. A border of 140 pixels is 70
        // units, enough for the margin of 20 and the corner of 36.
        Paint(output, Card, 144, DrawCard, new { pixelsPerUnit = Figure.Resolution, border = new[] { 140, 140, 140, 140 } });
    }

    private static void Paint(Output output, string path, int side, Action<SKCanvas> paint, object settings) =>
        output.Picture(path, side * Figure.Resolution, side * Figure.Resolution, canvas =>
        {
            canvas.Scale(Figure.Resolution);
            paint(canvas);
        }, settings);

    private static SKPaint Shadowed(SKColor color, float drop, byte strength)
    {
        var paint = Palette.Fill(color);
        // The offset is negative because y points up and the shadow falls downwards. The drop is
        // also the blur, which spreads about three times as far: the card's 5 needs 5 + 15 = 20
        // units below it, its whole margin.
        paint.ImageFilter = SKImageFilter.CreateDropShadow(0, -drop, drop, drop, Palette.Ink.WithAlpha(strength));
        return paint;
    }

    private static void DrawBrush(SKCanvas canvas)
    {
        canvas.DrawCircle(0, 0, 45, Shadowed(SKColors.White, 3, 90));
        canvas.DrawCircle(0, 0, 39, Palette.Fill(Palette.Leaf));
        canvas.DrawCircle(-22, -5, 6, Palette.Fill(SKColors.White.WithAlpha(90)));
        canvas.DrawCircle(22, -5, 6, Palette.Fill(SKColors.White.WithAlpha(90)));
        canvas.DrawFace(52);
    }

    // Dozens of stamps pile up on every edge, which would turn a plain soft rim into a hard and jagged one.
    private static void DrawStamp(SKCanvas canvas)
    {
        var radius = Figure.PenWidth / 2 + 6;
        var paint = Palette.Fill(SKColors.White);
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(12), SKColors.White.WithAlpha(0)];
        // With a radius of 44 the stamp is solid up to 40, beyond the ink's half width of 38, and
        // then fades to nothing in steps at 41.3, 42.5 and 44.
        float[] stops = [1 - 4 / radius, 1 - 2.7f / radius, 1 - 1.5f / radius, 1];
        paint.Shader = SKShader.CreateRadialGradient(default, radius, colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static void DrawGoal(SKCanvas canvas)
    {
        canvas.DrawStar(37, SKColors.White);
        canvas.DrawStar(32, Palette.Sun);
        canvas.DrawFace(28);
    }

    private static void DrawTick(SKCanvas canvas)
    {
        canvas.DrawCircle(0, 0, 19.5f, Palette.Fill(Palette.Leaf));
        canvas.DrawPoints(SKPointMode.Polygon, [new(-9, 0), new(-3, -7), new(9, 7)], Palette.Pen(SKColors.White, 5));
    }

    private static void DrawHand(SKCanvas canvas)
    {
        // The same point as the pivot in Make: 40 of 160 units from the left is 0.25, and 140 from
        // the bottom is 0.875. The hand then turns about the fingertip.
        canvas.Translate(-40, 60);
        canvas.RotateDegrees(22);
        // The layer gives the finished hand one shadow. Shadows on the single strokes would fall
        // on the other fingers.
        canvas.SaveLayer(Shadowed(SKColors.White, 3, 70));
        // The whole glove is drawn in ink first and in white over it, so an outline of 3.5 is left
        // around the hand but none between its overlapping parts.
        DrawGlove(Palette.Ink, grown: 7);
        DrawGlove(SKColors.White, grown: 0);
        foreach (var (x, y) in new[] { (11f, -40f), (29, -45), (46, -51) })
            canvas.DrawLine(x, y, x, y - 14, Palette.Pen(Palette.Ink, 3));
        canvas.Restore();

        void DrawGlove(SKColor color, float grown)
        {
            canvas.DrawLine(0, -8, 0, -70, Palette.Pen(color, 20 + grown));
            foreach (var (x, y) in new[] { (20f, -42f), (37.5f, -47), (54, -54) })
                canvas.DrawLine(x, y, x, -76, Palette.Pen(color, 16 + grown));
            canvas.DrawLine(-25, -64, 2, -92, Palette.Pen(color, 19 + grown));
            // Rounding counts on each side while a pen's width counts across, hence half of the
            // growth here.
            canvas.DrawSoftPolygon([new(10, -70), new(42, -70), new(42, -84), new(36, -94), new(14, -94)], 20 + grown / 2, color);
        }
    }

    private static void DrawCard(SKCanvas canvas) => canvas.DrawRoundRect(-52, -52, 104, 104, 36, 36, Shadowed(SKColors.White, 5, 36));
}
