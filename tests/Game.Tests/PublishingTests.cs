using System.Text.Json.Nodes;
using Corvane.ContentTool;

namespace Corvane.Game.Tests;

public sealed class PublishingTests : GameTest
{
    private static readonly string[] Shapes = ["circle", "square", "triangle", "heart", "star"];

    private readonly LoopbackServer server = new();

    public PublishingTests()
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Join(Stage.GameContent, Settings.FileName)))!;
        (settings["remoteCatalogs"], settings["downloadTimeout"]) = (new JsonArray(server.Url + Catalog.FileName), 2);
        Stage.WriteContent(Settings.FileName, settings.ToJsonString());
        Stage.Restart();
        PublishMoon();
    }

    private string Site => Path.Join(Stage.DataFolder, "../site");

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_published_level_shows_up_in_the_menu_and_can_be_played_offline()
    {
        server.Answer = request => LoopbackServer.FileIn(Site, request);
        Launch();
        server.Dispose();
        Stage.Restart();

        Launch();
        ChooseShapes();
        Assert.Equal([.. Shapes, "moon"], Tiles.Select(IconOf));
        Go(Tiles[^1], "Level");
        TraceFigure();
        Go("Screen/Next", "Menu");

        Assert.Equal(["moon"], StarredIcons);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("without bundles")]
    [InlineData("without the new level")]
    public void Whatever_ails_the_server_the_other_levels_can_be_played(string ailment)
    {
        var moon = Catalog.Parse(File.ReadAllBytes(Path.Join(Site, Catalog.FileName)), "").Bundles["levels/moon"].FileName;
        server.Answer = request => ailment switch
        {
            "silent" => LoopbackReply.Silence,
            "without bundles" when request.Path.EndsWith(".zip", StringComparison.Ordinal) => LoopbackReply.NotFound,
            _ when request.Path.EndsWith(moon, StringComparison.Ordinal) => LoopbackReply.NotFound,
            _ => LoopbackServer.FileIn(Site, request),
        };

        Launch();
        ChooseShapes();
        Assert.Equal(Shapes, Tiles.Where(tile => tile.SceneObject.ActiveSelf).Select(IconOf));
        Go(Tiles[4], "Level");
        TraceFigure();
        Go("Screen/Next", "Menu");
    }

    /// <summary>Publishes a copy of the circle, at the end of the shapes.</summary>
    private void PublishMoon()
    {
        var source = Directory.CreateDirectory(Path.Join(Stage.DataFolder, "../source/levels/moon")).Parent!.Parent!.FullName;
        foreach (var file in Directory.GetFiles(Path.Join(Stage.GameContent, "levels/circle")))
        {
            var copy = Path.Join(source, "levels/moon", Path.GetFileName(file));
            File.Copy(file, copy);
            if (Path.GetExtension(copy) == ".json")
                File.WriteAllText(copy, File.ReadAllText(copy).Replace("levels/circle/", "levels/moon/"));
        }

        var addresses = string.Join(", ", Shapes.Append("moon").Select(name => $"\"levels/{name}\""));
        File.WriteAllText(Path.Join(source, "levels/shapes.asset.json"), $$"""{ "$type": "Addresses", "objects": [{{addresses}}] }""");
        File.WriteAllText(Path.Join(source, Catalog.FileName), """
            { "entries": [
              { "address": "levels/moon", "path": "levels/moon/level.asset.json", "labels": ["levels"] },
              { "address": "levels/shapes", "path": "levels/shapes.asset.json" }] }
            """);
        Packer.Pack(source, Site);
    }
}
