using Corvane.Game.Level;
using Corvane.Scriptables;
using SkiaSharp;
using static Corvane.ContentTool.Widgets;

namespace Corvane.ContentTool;

/// <summary>The scene "Level": an empty card for whichever figure was chosen.</summary>
internal static class LevelScene
{
    /// <summary>The white of the card on which each level is traced, in world units.</summary>
    public static readonly Vector2 CardSize = new(490, 660);

    public static void Make(Output output) => output.Scene("Level", top =>
    {
        Backdrop.AddCamera(top);
        top.AddHills();
        top.AddMusic();
        Backdrop.AddCard(top, default, CardSize);

        var graph = new SceneObject("Level", top).AddComponent<LevelGraph>();
        (graph.Packs, graph.Curtain, graph.Confetti) = (Load<MenuItems>(LevelFiles.Packs), top.AddCurtain(), AddConfetti(top));

        var canvas = top.AddCanvas("Screen");
        canvas.AddSky(depth: 122);
        canvas.AddExit(ButtonArt.Home, graph.Curtain, "Menu");
        var next = canvas.AddImage("Next", ButtonArt.Next, At(0, -404, 136, 136)).SceneObject;
        next.AddComponent<Button>().OnClick.Bind(graph, nameof(graph.Next));
        next.SetActive(false);
        graph.NextButton = next.Transform;
    });

    /// <summary>A fountain of stars for each colour, which plays when it is switched on.</summary>
    private static Transform AddConfetti(Transform top)
    {
        var confetti = new SceneObject("Confetti", top) { Transform = { LocalPosition = new(0, -520, 0) } }.Transform;
        foreach (var color in new[] { Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Plum })
            AddFountain(confetti, color).SceneObject.SetActive(false);
        return confetti;
    }

    private static ParticleSystem AddFountain(Transform parent, SKColor color)
    {
        var stars = new SceneObject("Fountain", parent).AddComponent<ParticleSystem>();
        (stars.Sprite, stars.StartColor, stars.SortingLayer) = (Load<Sprite>(TracingArt.Sparkle), color.ToColor(), "Foreground");
        (stars.Loops, stars.Duration, stars.RateOverTime.Constant) = (false, 0.5f, 30);
        (stars.Area, stars.Spread, stars.Speed, stars.Gravity) = (new(300, 0), 36, new(950, 1350), new(0, -1000));
        (stars.Lifetime, stars.Size, stars.Spin) = (new(2.4f), new(22, 48), new(-200, 200));
        stars.ColorOverLife = new(new(Color.White, 0.75f), new(new(1, 1, 1, 0), 1));
        return stars;
    }
}
