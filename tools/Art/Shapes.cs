using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>Shapes that several pictures share.</summary>
internal static class Shapes
{
    /// <summary>A five-pointed star with soft tips that reaches to <paramref name="radius"/>.</summary>
    public static void DrawStar(this SKCanvas canvas, float radius, SKColor color)
    {
        var corners = Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 10);
            var reach = radius * (i % 2 == 0 ? 0.88f : 0.48f);
            return new SKPoint(sin * reach, cos * reach);
        });
        canvas.DrawSoftPolygon([.. corners], radius * 0.12f, color);
    }

    /// <summary>A filled polygon, grown by <paramref name="rounding"/> on every side so that its corners are round.</summary>
    public static void DrawSoftPolygon(this SKCanvas canvas, SKPoint[] corners, float rounding, SKColor color)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var outline = builder.Detach();
        canvas.DrawPath(outline, Palette.Fill(color));
        canvas.DrawPath(outline, Palette.Pen(color, 2 * rounding));
    }

    /// <summary>Two eyes and a smile, for a head of about <paramref name="radius"/>.</summary>
    public static void DrawFace(this SKCanvas canvas, float radius)
    {
        var unit = radius / 10;
        canvas.DrawCircle(-2.4f * unit, 1.2f * unit, 0.75f * unit, Palette.Fill(Palette.Ink));
        canvas.DrawCircle(2.4f * unit, 1.2f * unit, 0.75f * unit, Palette.Fill(Palette.Ink));
        var mouth = new SKRect(-2 * unit, -2.4f * unit, 2 * unit, 1.6f * unit);
        canvas.DrawArc(mouth, 205, 130, useCenter: false, Palette.Pen(Palette.Ink, 0.6f * unit));
    }
}
