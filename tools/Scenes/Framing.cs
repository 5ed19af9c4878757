using Corvane.Game.Curtain;
using Corvane.Game.Sound;
using static Corvane.ContentTool.Widgets;

namespace Corvane.ContentTool;

/// <summary>What the game's scenes have around their own business: scenery, music, and the ways out.</summary>
internal static class Framing
{
    // An odd number, so that the middle of the screen shows the middle of a strip.
    private const int StripRepeats = 7;

    /// <summary>Hills along the bottom of the screen, behind everything. The scene must have its camera.</summary>
    public static void AddHills(this Transform top)
    {
        var canvas = top.AddCanvas("Scenery").GetComponent<Canvas>()!;
        (canvas.Mode, canvas.WorldCamera) = (CanvasMode.Camera, top.GetComponentInChildren<Camera>(includeInactive: true));
        (canvas.SortingLayer, canvas.SortingOrder) = ("Background", -1);
        canvas.Transform.AddStrip("Hills", SceneryArt.Hills, SceneryArt.HillsSize, y: SceneryArt.HillsSize.Y / 2).Pin(0.5f, 0);
    }

    /// <summary>A sky that hangs so far down from the top of a canvas.</summary>
    public static void AddSky(this Transform canvas, float depth) =>
        canvas.AddStrip("Sky", SceneryArt.Sky, SceneryArt.SkySize, y: SceneryArt.SkySize.Y / 2 - depth).Pin(0.5f, 1);

    public static SoundGraph AddMusic(this Transform top) =>
        new SceneObject("Sound", top).AddComponent<SoundGraph>(graph => graph.Music = Load<AudioClip>(GameSounds.Music));

    public static CurtainGraph AddCurtain(this Transform top)
    {
        var canvas = top.AddCanvas("Curtain");
        canvas.GetComponent<Canvas>()!.SortingOrder = 100;
        canvas.AddStretched("Sheet").SceneObject.AddComponent<Image>().Color = Palette.Paper.ToColor();
        canvas.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        return canvas.SceneObject.AddComponent<CurtainGraph>(graph => graph.Sound = Load<AudioClip>(GameSounds.Tap));
    }

    /// <summary>A button in the top-left corner that leads to a scene.</summary>
    public static void AddExit(this Transform canvas, string picture, CurtainGraph curtain, string scene) =>
        canvas.AddImage(scene, picture, At(52, -48, 88, 88)).Pin(0, 1).SceneObject.AddComponent<Button>()
            .OnClick.Bind(curtain, nameof(curtain.GoTo), scene);

    private static Image AddStrip(this Transform canvas, string name, string picture, Vector2 size, float y)
    {
        var strip = canvas.AddImage(name, picture, At(0, y, StripRepeats * size.X, size.Y));
        (strip.Type, strip.PixelSize) = (ImageType.Tiled, 1f / Figure.Resolution);
        return strip;
    }
}
