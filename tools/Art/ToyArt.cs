using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>The toys of the "Touch" scene, and the panel that they lie on.</summary>
internal static class ToyArt
{
    public static void Make(Output output)
    {
        Toy(output, "ball", canvas => canvas.DrawCircle(0, 0, 120, Palette.Fill(Palette.Coral)));
        Toy(output, "block", canvas => canvas.DrawRoundRect(-110, -110, 220, 220, 44, 44, Palette.Fill(Palette.Sky)));
        Toy(output, "star", canvas => canvas.DrawStar(124, Palette.Sun));

        // White, so that scenes can tint it.
        output.Picture("pictures/panel.png", 128, 128,
            canvas => canvas.DrawRoundRect(-63, -63, 126, 126, 47, 47, Palette.Fill(SKColors.White)),
            new { border = new[] { 48, 48, 48, 48 } });
    }

    private static void Toy(Output output, string name, Action<SKCanvas> body) =>
        output.Picture($"pictures/toys/{name}.png", 256, 256, canvas =>
        {
            body(canvas);
            canvas.DrawFace(120);
        }, new { pixelsPerUnit = 128 });
}
