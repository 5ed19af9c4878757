using Inkline;
using Inkline.Demo;
using SkiaSharp;
using static Corvane.ContentTool.Widgets;

namespace Corvane.ContentTool;

/// <summary>The scene "TraceDemo" and its three set-ups. The top-left corner is left free.</summary>
internal static class TraceDemoScene
{
    private static readonly Vector2 Center = new(0, 105);

    private static readonly Figure Swirl = new("Swirl", Palette.Sky, Palette.Plum,
        Stroke.From(-165, -140).Curve(20, -160, 125, -30, 105, 75).Arc(0, 55, 158.5f).Curve(-125, -30, -20, -160, 165, -140));

    private static readonly (TraceDemo.ComponentsType Type, Surface Surface)[] SetUps =
    [
        (TraceDemo.ComponentsType.Canvas, Surface.Canvas),
        (TraceDemo.ComponentsType.SpriteRenderer, Surface.Sprite),
        (TraceDemo.ComponentsType.MeshRenderer, Surface.Mesh),
    ];

    public static void Make(Output output)
    {
        FigureArt.Make(output, Swirl);
        foreach (var (_, surface) in SetUps)
            output.Template(PathOf(surface), top => BuildSetUp(top, surface));

        output.Scene("TraceDemo", top =>
        {
            Backdrop.AddCamera(top);
            Backdrop.AddCard(top, Center, new(480, 520));
            var demo = AddController(top);
            AddControls(top.AddCanvas("Controls"), demo);
            AddTutorial(top, demo);
        });
    }

    private static string PathOf(Surface surface) => $"templates/demo/{surface}";

    private static SceneObject BuildSetUp(Transform top, Surface surface)
    {
        // The demo brings a hint and a filler of its own.
        var setUp = new FigureBuilder(Swirl) { Surface = surface, Center = Center, HasHint = false }.Build(top);
        setUp.GetComponentInChildren<TraceFiller>()!.DestroyNow();
        setUp.AddComponent<Background>().BackgroundObject = setUp.Transform.Find("Track")!.SceneObject;
        return setUp;
    }

    private static TraceDemo AddController(Transform top)
    {
        var demo = new SceneObject("Demo", top).AddComponent<TraceDemo>();
        demo.TraceFiller = demo.SceneObject.AddComponent<TraceFiller>();
        demo.SelectedComponent = TraceDemo.ComponentsType.SpriteRenderer;
        demo.DemoComponents = Array.ConvertAll(SetUps, setUp => new TraceDemo.DemoTraceComponents
        {
            Type = setUp.Type,
            SceneObject = Application.Content.Load<SceneObject>(PathOf(setUp.Surface) + ContentRoot.TemplateSuffix),
        });
        return demo;
    }

    private static void AddControls(Transform canvas, TraceDemo demo)
    {
        canvas.AddText("Title", "Tracing demo", At(0, 430, 300, 44), 32);
        demo.Fill = canvas.AddSlider("Fill", At(-52, -208, 330, 60), Palette.Sky);
        demo.SliderText = canvas.AddText("Percent", "0", At(176, -208, 70, 40), 28);
        demo.SliderText.Alignment = TextAlignment.Right;
        canvas.AddText("Sign", "%", At(227, -208, 28, 40), 24);
        demo.AutoFill = canvas.AddToggle("Auto fill", At(-164, -300, 152, 96), isOn: false);
        demo.Cursor = canvas.AddToggle("Cursor", At(0, -300, 152, 96), isOn: true);
        demo.Background = canvas.AddToggle("Background", At(164, -300, 152, 96), isOn: true);
        demo.Restart = canvas.AddButton("Restart", At(0, -408, 240, 68), Palette.Coral);
    }

    private static void AddTutorial(Transform top, TraceDemo demo)
    {
        demo.Tutorial = new("Tutorial", top);
        demo.Tutorial.SetActive(false);
        var hand = new SceneObject("Hand", demo.Tutorial.Transform).AddComponent<SpriteRenderer>();
        (hand.Sprite, hand.SortingLayer) = (Application.Content.Load<Sprite>(TracingArt.Hand), "Foreground");
        hand.Transform.LocalScale = new(0.8f);
        demo.TutorialContainer = hand.Transform;

        var bubble = demo.Tutorial.Transform.AddCanvas("Canvas").AddPill("Bubble", At(0, 362, 440, 62), Palette.Ink).Transform;
        bubble.AddText("Advice", "Drag the smiley to the star", At(-40, 0, 320, 40), 20, SKColors.White);
        demo.HideTutorial = bubble.AddButton("OK", At(173, 0, 80, 48), Palette.Leaf);
    }
}
