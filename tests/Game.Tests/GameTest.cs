using System.Text.Json.Nodes;
using Corvane.Game.Curtain;
using Corvane.Game.Menu;
using Inkline;

namespace Corvane.Game.Tests;

/// <summary>Plays the game as a child does: by taps and an unsteady finger.</summary>
public abstract class GameTest(bool drawn = false) : StageTest(drawn, 540, 960)
{
    protected static Transform[] Tiles => SceneObject.Find("Screen/Shelf")!.Transform.GetChild(0).Find("Content")!.Children.ToArray();

    protected static string[] StarredIcons => [.. Tiles.Where(tile => tile.Find("Star")!.SceneObject.ActiveSelf).Select(IconOf)];

    /// <summary>The names of a pack's levels, in the menu's order, as the game's content lists them.</summary>
    protected static string[] LevelsOf(string pack) =>
    [
        .. JsonNode.Parse(File.ReadAllText(Path.Join(Stage.GameContent, $"levels/{pack}.asset.json")))!["objects"]!.AsArray()
            .Select(address => address!.GetValue<string>().Split('/')[1]),
    ];

    /// <summary>The name of the figure on the card.</summary>
    protected static string Figure => SceneObject.FindFirst<TraceInput>()!.Transform.Parent!.Name;

    private static bool IsMenuFilled => SceneObject.FindFirst<LevelListGraph>() is not null
        && Tiles.Length > 0 && Tiles.All(tile => !tile.SceneObject.ActiveSelf || IconOf(tile) != "");

    /// <summary>The name of the level whose icon a tile shows.</summary>
    protected static string IconOf(Transform tile) => tile.Find("Icon")!.GetComponent<Image>()!.Sprite?.AssetPath!.Split('/')[1] ?? "";

    protected static void AssertRevealed(TracePainter painter)
    {
        var ink = painter.TraceObject!.GetComponent<SpriteRenderer>()!.Sprite!.Texture.Picture;
        var mask = Graphics.Read(painter.RenderTexture!);
        Assert.DoesNotContain(
            Enumerable.Range(0, ink.Pixels.Length).Select(i => (X: i % ink.Width, Y: i / ink.Width)),
            pixel => ink[pixel.X, pixel.Y].A > 128 && mask[pixel.X / 2, pixel.Y / 2].R < 200);
    }

    /// <summary>Starts the game in its first scene, and waits for the menu.</summary>
    protected void Launch()
    {
        Scenes.LoadNow(Application.Settings.Scenes[0]);
        Await("Menu");
    }

    protected void Tap(string path) => Stage.Finger.Click(SceneObject.Find(path)!.Transform);

    /// <summary>Taps something, and waits for the scene that this should lead to.</summary>
    protected void Go(string path, string scene) => Go(SceneObject.Find(path)!.Transform, scene);

    protected void Go(Transform button, string scene)
    {
        var left = Scenes.Active;
        Stage.Finger.Click(button);
        Stage.RunUntil(() => Scenes.Active != left);
        Await(scene);
    }

    protected void Await(string scene)
    {
        Stage.RunUntil(() => Scenes.Active.Name == scene && scene switch
        {
            "Menu" => IsMenuFilled,
            _ => SceneObject.FindFirst<TraceInput>() is not null,
        });
        Stage.Run(0.7f);
        Assert.Equal(0, SceneObject.FindFirst<CurtainGraph>()!.GetComponent<CanvasGroup>()!.Alpha);
    }

    protected void ChooseShapes() => ChangePack(() => Tap("Screen/Packs/Content/2"));

    protected void ChangePack(Action gesture)
    {
        var tile = Tiles[0];
        gesture();
        Stage.RunUntil(() => !tile.IsAlive());
        Await("Menu");
    }

    /// <summary>Traces every stroke, swaying almost to the edges of the track, and waits for the way on.</summary>
    protected TracePainter TraceFigure(float sway = 30, float stride = 16)
    {
        var input = SceneObject.FindFirst<TraceInput>()!;
        var figure = input.GeometryContainer!;
        foreach (var (first, _) in figure.Objects.Index().Where(piece => !piece.Item.ShouldContinue).ToArray())
        {
            Stage.Finger.Press(input.TracePainter.BrushObject).DragAlong(Wobble(figure.GetPath(first), sway), stride).Lift();
            Stage.Run(0.6f);
        }

        Stage.Run(0.7f);
        return input.TracePainter;
    }

    private static IEnumerable<Vector3> Wobble(List<Vector3> path, float sway)
    {
        var walked = 0f;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var length = Vector3.Distance(from, to);
            for (var along = 0f; along < length; along += 4)
            {
                var drift = new Vector3(MathF.Sin((walked + along) / 23), MathF.Sin((walked + along) / 31), 0) * sway / MathF.Sqrt(2);
                yield return Vector3.Lerp(from, to, along / length) + drift;
            }

            walked += length;
        }
    }
}
