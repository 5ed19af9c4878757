using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>The sheet with the bunny's parts, side by side. They are white, so that each bunny can have a colour of its own.</summary>
internal static class BunnyArt
{
    public const string Sheet = "rigs/bunny.png";

    private const int Cell = 192;

    private static readonly SKColor Shade = new(222, 214, 226);

    private static readonly OrderedDictionary<string, Action<SKCanvas>> Parts = new()
    {
        ["body"] = canvas => DrawPart(canvas, new(124, 144), inner: new(72, 84)),
        ["head"] = canvas => DrawHead(canvas, blinks: false),
        ["blink"] = canvas => DrawHead(canvas, blinks: true),
        ["ear"] = canvas => DrawPart(canvas, new(50, 124), inner: new(20, 78)),
        ["arm"] = canvas => DrawPart(canvas, new(36, 84)),
        ["foot"] = canvas => DrawPart(canvas, new(72, 40)),
    };

    public static Rect RegionOf(string part) => new(Parts.IndexOf(part) * Cell, 0, Cell, Cell);

    public static void Make(Output output) => output.Picture(Sheet, Parts.Count * Cell, Cell, canvas =>
    {
        canvas.Translate((1 - Parts.Count) * Cell / 2f, 0);
        foreach (var draw in Parts.Values)
        {
            draw(canvas);
            canvas.Translate(Cell, 0);
        }
    });

    private static void DrawPart(SKCanvas canvas, SKSize size, SKSize inner = default)
    {
        var outline = SKRect.Create(new(-size.Width / 2, -size.Height / 2), size);
        var rounding = MathF.Min(size.Width, size.Height) / 2;
        canvas.DrawRoundRect(outline, rounding, rounding, Palette.Fill(SKColors.White));
        canvas.DrawRoundRect(outline, rounding, rounding, Palette.Pen(Palette.Ink, 7));
        canvas.DrawOval(new(0, 0), new(inner.Width / 2, inner.Height / 2), Palette.Fill(Shade));
    }

    private static void DrawHead(SKCanvas canvas, bool blinks)
    {
        var (ink, pen) = (Palette.Fill(Palette.Ink), Palette.Pen(Palette.Ink, 5));
        DrawPart(canvas, new(168, 134));
        canvas.DrawOval(0, -8, 8, 6, ink);
        foreach (var side in new[] { -1, 1 })
        {
            canvas.DrawOval(side * 52, -16, 14, 10, Palette.Fill(Shade));
            canvas.DrawArc(SKRect.Create(side * 11 - 11, -30, 22, 22), 190, 160, useCenter: false, pen);
            if (blinks)
                canvas.DrawArc(SKRect.Create(side * 33 - 11, -4, 22, 20), 10, 160, useCenter: false, pen);
            else
                canvas.DrawCircle(side * 33, 10, 9, ink);
        }
    }
}
