namespace Corvane.ContentTool;

/// <summary>The scene "Trace": one figure on a card.</summary>
internal static class TraceScene
{
    private static readonly Figure Sample = new("Sample", Palette.Sun, Palette.Coral,
        Stroke.From(-104, 212).Line(-124, 22).Curve(213, 215, 243, -355, -140, -178),
        Stroke.From(-104, 212).Line(106, 212));

    public static void Make(Output output)
    {
        FigureArt.Make(output, Sample);
        output.Scene("Trace", top =>
        {
            Backdrop.AddCamera(top);
            Backdrop.AddCard(top, default, new(480, 660));
            new FigureBuilder(Sample).Build(top);
        });
    }
}
