using Corvane.Game.Curtain;
using Corvane.Game.Menu;
using Corvane.Scriptables;
using Corvane.UI;
using static Corvane.ContentTool.Widgets;

namespace Corvane.ContentTool;

/// <summary>The scene "Menu": the packs in the sky, and the levels of one of them in a list that scrolls away beneath it.</summary>
internal static class MenuScene
{
    private const float SkyDepth = 350;
    private const float TileSide = 148;

    public static void Make(Output output) => output.Scene("Menu", top =>
    {
        Backdrop.AddCamera(top);
        top.AddHills();
        var (sound, curtain, canvas) = (top.AddMusic(), top.AddCurtain(), top.AddCanvas("Screen"));
        var shelf = AddShelf(canvas);
        canvas.AddSky(SkyDepth);
        canvas.AddImage("Logo", SceneryArt.Logo, At(0, -48, 175, 56)).Pin(0.5f, 1);
        canvas.AddExit(ButtonArt.Demo, curtain, "TraceDemo");
        sound.MuteSound = AddMute(canvas, "MuteSound", ButtonArt.Sound, x: -128);
        sound.MuteMusic = AddMute(canvas, "MuteMusic", ButtonArt.Music, x: -48);

        var stock = canvas.AddStretched("Stock");
        stock.SceneObject.SetActive(false);
        var graph = AddGallery(canvas).SceneObject.AddComponent<PackGalleryGraph>();
        (graph.Packs, graph.Shelf, graph.ListTemplate) = (Load<MenuItems>(LevelFiles.Packs), shelf, AddList(stock, curtain));
        graph.Curtain = curtain;
    });

    /// <summary>It widens more slowly than the screen: three tiles abreast when upright, five when on its side.</summary>
    private static UIRect AddShelf(Transform canvas)
    {
        var shelf = canvas.AddRect("Shelf", default);
        (shelf.AnchorMin, shelf.AnchorMax) = (new(0.32f, 0), new(0.68f, 1));
        (shelf.OffsetMin, shelf.OffsetMax) = (new(-175, 0), new(175, 40 - SkyDepth));
        return shelf;
    }

    private static Toggle AddMute(Transform canvas, string name, string picture, float x)
    {
        var button = canvas.AddImage(name, picture, At(x, -48, 88, 88)).Pin(1, 1);
        var slash = button.Transform.AddImage("Slash", ButtonArt.Slash, At(0, 0, 88, 88));
        slash.Enabled = false;
        return button.SceneObject.AddComponent<Toggle>(toggle => toggle.Checkmark = slash);
    }

    private static Gallery AddGallery(Transform canvas)
    {
        const float Side = LevelFiles.CoverSide;

        var view = canvas.AddRect("Packs", At(0, -208, 540, Side + 20)).Pin(0.5f, 1);
        var content = AddScrolling(view, UIAxis.Horizontal);
        content.SceneObject.AddComponent<HorizontalLayout>(row => (row.Spacing, row.Alignment) = (-16, new(0.5f)));

        var gallery = view.SceneObject.AddComponent<Gallery>();
        (gallery.snapCenter, gallery.minScale) = (view.AddRect("Center", At(0, 0, Side - 16, Side)), 0.66f);
        content.AddRect("Pack", At(0, 0, Side, Side));
        var indicator = view.SceneObject.AddComponent<GalleryIndicator>(indicator => indicator.eventName = "PackChanged");
        gallery.onCurrentItemChanged.Bind(indicator, nameof(indicator.OnCurrentItemChanged));
        return gallery;
    }

    private static SceneObject AddList(Transform stock, CurtainGraph curtain)
    {
        var view = stock.AddStretched("Levels");
        view.SceneObject.AddComponent<RectClip>();
        var grid = AddScrolling(view, UIAxis.Vertical).SceneObject.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Padding, grid.Alignment) = (new(TileSide), new(20), new(0, 0, 62, 62), new(0.5f, 1));

        // With an object for every level, the grid is free to change its columns while the window is resized.
        view.SceneObject.AddComponent<ListView>(list => (list.itemTemplate, list.cacheItemCount) = (AddLevelTile(stock), 0));
        view.SceneObject.AddComponent<LevelListGraph>().Curtain = curtain;
        return view.SceneObject;
    }

    private static SceneObject AddLevelTile(Transform stock)
    {
        var tile = stock.AddTile("Tile", TileSide);
        var graph = tile.SceneObject.AddComponent<TileGraph>();
        graph.Icon = tile.AddImage("Icon", picture: null, At(0, 0, 110, 110));
        graph.Star = tile.AddImage("Star", TracingArt.Goal, At(60, 60, 62, 62)).SceneObject;
        graph.Star.Transform.LocalEulerAngles = new(0, 0, -12);
        graph.Star.SetActive(false);
        return tile.SceneObject;
    }

    /// <returns>The content, which is as long as its layout asks for.</returns>
    private static UIRect AddScrolling(UIRect view, UIAxis axis)
    {
        var sideways = axis == UIAxis.Horizontal;
        var content = view.AddRect("Content", default);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, sideways ? 0 : 1), new(sideways ? 0 : 1, 1), new(0, 1));
        var fitter = content.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = sideways ? FitMode.PreferredSize : FitMode.Unconstrained;
        fitter.VerticalFit = sideways ? FitMode.Unconstrained : FitMode.PreferredSize;

        // An unseen image lets a drag start between the items too.
        view.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content, sideways, !sideways);
        return content;
    }
}
