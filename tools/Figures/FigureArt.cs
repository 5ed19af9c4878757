/*
 * Paints the track and the ink of a figure, and its icon, from the centre lines of its strokes.
 * Make builds the path once and gives both pictures the same bounds, so they have equal size and
 * the ink lies exactly on the track. DrawInk layers rim, colour, gloss and sparkles in that order,
 * and the logo uses it too. It leaves the path to its caller, who made it.
 */
using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>A figure's two pictures: the track that waits to be traced, and the ink that the brush reveals on it.</summary>
internal static class FigureArt
{
    /// <summary>How far the track reaches past the ink on each side.</summary>
    public const float TrackRim = 7;

    private const float InkRim = 4;
    private const float SparkleSpacing = 46;
    private const int IconSide = 256;

    public static void Make(Output output, Figure figure)
    {
        using var path = figure.ToPath();
        Paint(output, figure.TrackPath, path.TightBounds, canvas => DrawTrack(canvas, path));
        Paint(output, figure.InkPath, path.TightBounds, canvas => DrawInk(canvas, path, figure));
    }

    /// <summary>The finished figure, small and filling a square.</summary>
    public static void MakeIcon(Output output, string file, Figure figure) => output.Picture(file, IconSide, IconSide, canvas =>
    {
        using var path = figure.ToPath();
        var bounds = path.TightBounds;
        // The pen adds 76 to the longer side and 8 is spare, 4 at each end. A path 200 long is
        // scaled by 256 / 284, about 0.9.
        canvas.Scale(IconSide / (MathF.Max(bounds.Width, bounds.Height) + Figure.PenWidth + 8));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        DrawInk(canvas, path, figure);
    });

    // The painter needs the figure's centre in the middle of the picture.
    private static void Paint(Output output, string file, SKRect bounds, Action<SKCanvas> paint) =>
        output.Picture(file, Side(bounds.Left, bounds.Right), Side(bounds.Top, bounds.Bottom), canvas =>
        {
            canvas.Scale(Figure.Resolution);
            paint(canvas);
        }, new { pixelsPerUnit = Figure.Resolution });

    /// <summary>
    /// Takes the farther side twice, so that the origin stays in the middle even if the figure is
    /// lopsided. From 0 to 165 gives 165 + 38 + 7 + 4 = 214 units each way, or 856 pixels. The
    /// spare 4 also absorbs what the cast cuts off.
    /// </summary>
    private static int Side(float from, float to) =>
        2 * Figure.Resolution * (int)(MathF.Max(-from, to) + Figure.PenWidth / 2 + TrackRim + 4);

    private static void DrawTrack(SKCanvas canvas, SKPath path)
    {
        canvas.DrawPath(path, Palette.Pen(Palette.Sand, Figure.PenWidth + 2 * TrackRim));
        // Slightly narrower than the ink, which therefore covers the inner edge of the sand by 1
        // on each side and lets no paper show beside it.
        canvas.DrawPath(path, Palette.Pen(Palette.Paper, Figure.PenWidth - 2));
    }

    public static void DrawInk(SKCanvas canvas, SKPath path, Figure figure)
    {
        canvas.DrawPath(path, Shaded(Figure.PenWidth, Darker(figure.Top), Darker(figure.Bottom)));
        canvas.DrawPath(path, Shaded(Figure.PenWidth - 2 * InkRim, figure.Top, figure.Bottom));
        var gloss = Palette.Pen(SKColors.White.WithAlpha(60), Figure.PenWidth / 3);
        gloss.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Figure.PenWidth / 10);
        canvas.DrawPath(path, gloss);
        DrawSparkles(canvas, path);

        SKPaint Shaded(float width, SKColor top, SKColor bottom)
        {
            var pen = Palette.Pen(SKColors.White, width);
            // Top is the smallest y, which is the lower end here because y points up. The added 1
            // keeps the two points apart for a flat stroke, whose bounds have no height.
            var (low, high) = (new SKPoint(0, path.TightBounds.Top), new SKPoint(0, path.TightBounds.Bottom + 1));
            pen.Shader = SKShader.CreateLinearGradient(low, high, [bottom, top], SKShaderTileMode.Clamp);
            return pen;
        }
    }

    /// <summary>Stars and dots by turns, swaying from side to side along each stroke, and never crowded where strokes meet.</summary>
    private static void DrawSparkles(SKCanvas canvas, SKPath path)
    {
        // Kept for all strokes of the figure, so that a later stroke also avoids the sparkles of
        // an earlier one.
        List<SKPoint> taken = [];
        using var measure = new SKPathMeasure(path);
        do
        {
            // A stroke of 200 gets four, at 32, 78, 124 and 170. One of 46 or less, such as the
            // dot of an i, gets none.
            for (var i = 0; (i + 1) * SparkleSpacing < measure.Length; i++)
            {
                // The matrix has its x axis along the stroke, so a shift in y applied before it
                // moves the sparkle sideways, by up to 15.2.
                var place = measure.GetMatrix((i + 0.7f) * SparkleSpacing, SKPathMeasureMatrixFlags.GetPositionAndTangent)
                    .PreConcat(SKMatrix.CreateTranslation(0, MathF.Sin(i * 2.4f + 1) * Figure.PenWidth / 5));
                var center = place.MapPoint(0, 0);
                if (taken.Exists(other => SKPoint.Distance(other, center) < SparkleSpacing / 2))
                    continue;

                taken.Add(center);
                DrawSparkle(canvas, place, isStar: i % 2 == 0);
            }
        }
        while (measure.NextContour());
    }

    private static void DrawSparkle(SKCanvas canvas, SKMatrix place, bool isStar)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(place);
        if (isStar)
            canvas.DrawStar(9, SKColors.White);
        else
            canvas.DrawCircle(0, 0, 3.5f, Palette.Fill(SKColors.White));
    }

    /// <summary>
    /// Green loses the most, so the rim shifts in hue a little as well as darkening: white becomes
    /// 234, 219, 229.
    /// </summary>
    private static SKColor Darker(SKColor color) => new((byte)(color.Red * 0.92f), (byte)(color.Green * 0.86f), (byte)(color.Blue * 0.9f));
}
