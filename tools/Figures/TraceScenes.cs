/*
 * Writes a playable scene for one sample figure and a template of a second figure for each kind of
 * surface. For both, the pictures are written first, because FigureBuilder loads them from the
 * content folder while the scene or template is composed.
 */
using static Corvane.ContentTool.Stroke;

namespace Corvane.ContentTool;

/// <summary>The scene "Trace", and the three set-ups that the scene "TraceDemo" chooses from.</summary>
internal static class TraceScenes
{
    private static readonly Figure Sample = new("Sample", Palette.Sun, Palette.Coral,
        From(-92, 212).Line(-112, 22).Curve(225, 215, 255, -355, -128, -178),
        From(-92, 212).Line(118, 212));

    /// <summary>
    /// The arc runs in two steps of 79.25 degrees and ends near (-105, 65), the mirror image of its
    /// start, so the last curve mirrors the first.
    /// </summary>
    private static readonly Figure Swirl = new("Swirl", Palette.Sky, Palette.Plum,
        From(-165, -150).Curve(20, -170, 125, -40, 105, 65).Arc(0, 45, 158.5f).Curve(-125, -40, -20, -170, 165, -150));

    public static void Make(Output output)
    {
        FigureArt.Make(output, Sample);
        output.Scene("Trace", top =>
        {
            AddCamera(top);
            AddCard(top);
            new FigureBuilder(Sample).Build(top);
        });

        FigureArt.Make(output, Swirl);
        // The member's name becomes the file's name, as in "templates/demo/Mesh", so renaming a
        // surface moves its template.
        foreach (var surface in Enum.GetValues<Surface>())
            output.Template($"templates/demo/{surface}", top => BuildDemoSetUp(top, surface));
    }

    private static void AddCamera(Transform top)
    {
        var camera = new SceneObject("Camera", top) { Transform = { LocalPosition = new(0, 0, -10) } }.AddComponent<Camera>();
        (camera.OrthographicSize, camera.BackgroundColor) = (FigureBuilder.ViewHeight / 2, Palette.Paper.ToColor());
    }

    private static void AddCard(Transform top)
    {
        var card = new SceneObject("Card", top).AddComponent<SpriteRenderer>();
        (card.Sprite, card.SortingLayer) = (Application.Content.Load<Sprite>(TracingArt.Card), "Background");
        (card.DrawMode, card.Size) = (SpriteDrawMode.Sliced, new(520, 700));
    }

    private static SceneObject BuildDemoSetUp(Transform top, Surface surface)
    {
        // Without a hint, the input's tutorial fields stay unset.
        var setUp = new FigureBuilder(Swirl) { Surface = surface, Center = new(0, 110), HasHint = false }.Build(top);
        return setUp;
    }
}
