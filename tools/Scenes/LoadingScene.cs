using Corvane.Game.Loading;
using Corvane.UI;
using static Corvane.ContentTool.Widgets;

namespace Corvane.ContentTool;

/// <summary>The scene "Loading": the game's name over a bar, along which the brush makes its way to the star.</summary>
internal static class LoadingScene
{
    private const float BarLength = 360;

    public static void Make(Output output) => output.Scene("Loading", top =>
    {
        Backdrop.AddCamera(top);
        top.AddHills();
        top.AddMusic();
        var canvas = top.AddCanvas("Screen");
        canvas.AddSky(depth: 250);
        canvas.AddImage("Logo", SceneryArt.Logo, At(0, 70, 475, 152));

        var graph = new SceneObject("Loading", top).AddComponent<LoadingGraph>();
        (graph.Bar, graph.Curtain) = (AddBar(canvas), top.AddCurtain());
    });

    private static Slider AddBar(Transform canvas)
    {
        const float Thickness = 40;

        var track = canvas.AddRect("Bar", At(0, -80, BarLength, Thickness));
        var bar = track.SceneObject.AddComponent<Slider>();
        bar.Interactable = false;
        track.AddPill("Groove", At(0, 0, BarLength + Thickness, Thickness), Palette.Sand);
        bar.Fill = track.AddPill("Filled", At(0, 0, Thickness, Thickness), Palette.Sun).UIRect;
        track.AddImage("Goal", TracingArt.Goal, At(BarLength / 2, 0, 80, 80));
        bar.Handle = track.AddImage("Brush", TracingArt.Brush, At(0, 0, 100, 100)).UIRect;
        track.AddText("Percent", "", At(0, -80, 200, 40), 28).SceneObject.AddComponent<ProgressText>();
        return bar;
    }
}
