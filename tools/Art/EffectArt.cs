/*
 * Draws a band, a spark and the two sides of a card, each around the middle of its picture. Both
 * sides start from DrawCard, so that they have the same outline and border when one takes the
 * other's place, and then add their own decoration on top.
 */
using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>The small pictures of the "Effects" scene.</summary>
internal static class EffectArt
{
    private const int CardWidth = 240;
    private const int CardHeight = 320;

    public static void Make(Output output)
    {
        // White, so that particles and trails can tint them. The clear margins of the band give a trail smooth edges.
        output.Picture("pictures/effects/band.png", 4, 16, canvas => canvas.DrawRect(-2, -6, 4, 12, Palette.Fill(SKColors.White)));
        output.Picture("pictures/effects/spark.png", 64, 64, canvas => canvas.DrawStar(30, SKColors.White));
        output.Picture("pictures/effects/card-back.png", CardWidth, CardHeight, DrawCardBack);
        output.Picture("pictures/effects/card-face.png", CardWidth, CardHeight, DrawCardFace);
    }

    private static void DrawCardBack(SKCanvas canvas)
    {
        DrawCard(canvas, Palette.Plum);
        for (var row = -3; row <= 3; row++)
        {
            // Even rows put dots in columns -1 and 1, odd rows in -2, 0 and 2, which staggers
            // them. The test is against 0 because the remainder of a negative odd row is -1, not
            // 1.
            for (var column = row % 2 == 0 ? -1 : -2; column <= 2; column += 2)
                canvas.DrawCircle(column * 34, row * 36, 11, Palette.Fill(Palette.Paper));
        }
    }

    private static void DrawCardFace(SKCanvas canvas)
    {
        DrawCard(canvas, Palette.Sky);
        canvas.DrawStar(92, Palette.Sun);
        canvas.DrawFace(88);
    }

    private static void DrawCard(SKCanvas canvas, SKColor color)
    {
        // The halves are whole-number divisions, exact only while both card sizes are even.
        var edge = SKRect.Create(-CardWidth / 2, -CardHeight / 2, CardWidth, CardHeight);
        canvas.DrawRoundRect(SKRect.Inflate(edge, -3, -3), 34, 34, Palette.Fill(SKColors.White));
        canvas.DrawRoundRect(SKRect.Inflate(edge, -15, -15), 23, 23, Palette.Fill(color));
    }
}
