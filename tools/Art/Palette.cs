/*
 * Holds the colours that the painters share and makes the paints to draw with them. Fill and Pen
 * build a new smooth-edged paint on each call, so a caller may add a shader or a filter to its own
 * without changing anyone else's.
 */
using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>The game's colours. Scene files use the same ones.</summary>
internal static class Palette
{
    public static readonly SKColor Paper = SKColor.Parse("#FFF6E5");
    public static readonly SKColor Sand = SKColor.Parse("#F0DFC0");
    public static readonly SKColor Ink = SKColor.Parse("#3B3560");
    public static readonly SKColor Coral = SKColor.Parse("#FF6F61");
    public static readonly SKColor Sun = SKColor.Parse("#FFC145");
    public static readonly SKColor Leaf = SKColor.Parse("#4CC38A");
    public static readonly SKColor Sky = SKColor.Parse("#4DA8F0");
    public static readonly SKColor Plum = SKColor.Parse("#9B7EDE");

    /// <summary>
    /// Goes through Color32 because the channels here are bytes from 0 to 255; the conversion to
    /// Color happens on return.
    /// </summary>
    public static Color ToColor(this SKColor color) => new Color32(color.Red, color.Green, color.Blue, color.Alpha);

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>A pen with round ends and round corners.</summary>
    public static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
