/*
 * Writes every file of every level and pack, then the list of packs and the catalog. Make goes
 * through the packs, MakePack through a pack's levels, and each adds its catalog entries to one
 * shared list, which is written out at the end. The order matters throughout, since a template or
 * asset can load only what is already in the folder.
 */
using System.Text.Json;
using Corvane.Game.Level;
using Corvane.Game.Loading;
using Corvane.Scriptables;
using static Corvane.ContentTool.Widgets;

namespace Corvane.ContentTool;

/// <summary>Turns the table of levels into the catalog and the folder "levels". Those two are all that is ever published.</summary>
internal sealed class LevelFiles(Output output, Pack[] packs)
{
    /// <summary>The list of the packs, which scenes refer to.</summary>
    public const string Packs = PacksStem + ContentRoot.AssetSuffix;

    public const float CoverSide = 200;

    private const string PacksStem = "packs";

    /// <summary>
    /// The fixed line ending keeps the catalog the same on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions CatalogFormat = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>
    /// Filled by MakeLevel and MakePack and never emptied, so Make should run once per instance.
    /// The property names of the anonymous objects become the catalog's JSON keys.
    /// </summary>
    private readonly List<object> entries = [];

    public void Make()
    {
        // This must come before the catalog is written, for it fills the entries.
        var items = Array.ConvertAll(packs, MakePack);
        output.Asset(PacksStem, () => new MenuItems(items));
        output.Text(Catalog.FileName, JsonSerializer.Serialize(new { entries }, CatalogFormat) + "\n");
    }

    /// <summary>The address of a level's record or of a pack's list, which the catalog holds.</summary>
    public static string AddressOf(string name) => $"levels/{name.ToLowerInvariant()}";

    /// <summary>The address of a pack's cover.</summary>
    public static string CoverOf(string pack) => AddressOf(pack) + "-cover";

    private static string IconOf(string level) => $"{AddressOf(level)}/icon.png";

    private static SceneObject BuildFigure(Transform top, Figure figure)
    {
        var root = new FigureBuilder(figure).Build(top);
        var graph = root.AddComponent<FigureGraph>();
        (graph.StrokeSound, graph.SlipSound) = (Load<AudioClip>(GameSounds.Stroke), Load<AudioClip>(GameSounds.Slip));
        graph.ClosingSound = Load<AudioClip>(GameSounds.Closing);
        return root;
    }

    /// <summary>
    /// The layout is for three icons: they sit at x -51, 0 and 51, the middle one raised to 50,
    /// tilted by 10, 0 and -10 degrees. Each name must be a level whose icon is already written, so
    /// one of this pack or an earlier one.
    /// </summary>
    private static SceneObject BuildCover(Transform top, Pack pack)
    {
        var cover = top.AddTile(pack.Name, CoverSide);
        foreach (var (index, level) in pack.Cover.Index())
        {
            var icon = cover.AddImage(level, IconOf(level), At((index - 1) * 51, index == 1 ? 50 : -6, 70, 70));
            icon.Transform.LocalEulerAngles = new(0, 0, (1 - index) * 10);
        }

        cover.AddText("Caption", pack.Name, At(0, -68, CoverSide, 36), 26);
        return cover.SceneObject;
    }

    private MenuItem MakePack(Pack pack)
    {
        // The levels come first because the cover loads their icons.
        var levels = Array.ConvertAll(pack.Levels, MakeLevel);
        var (list, cover) = (AddressOf(pack.Name), CoverOf(pack.Name));
        output.Asset(list, () => new Addresses(levels));
        output.Template(cover, top => BuildCover(top, pack));
        entries.Add(new { address = list, path = list + ContentRoot.AssetSuffix });
        entries.Add(new { address = cover, path = cover + ContentRoot.TemplateSuffix });
        return new() { itemAddress = new(cover), targetAddress = new(list) };
    }

    /// <returns>The address of its record, which is also the name of its folder.</returns>
    private string MakeLevel(Figure figure)
    {
        var address = AddressOf(figure.Name);
        // The copy leaves the table's figure as it was. For "Star" the stem is
        // "levels/star/figure", which also names the template.
        figure = figure with { Stem = $"{address}/figure" };
        FigureArt.Make(output, figure);
        FigureArt.MakeIcon(output, IconOf(figure.Name), figure);
        output.Template(figure.Stem, top => BuildFigure(top, figure));

        var record = $"{address}/level";
        // The record loads the icon and the template, so it follows both.
        output.Asset(record, () => new JxLevelData
        {
            scanIcon = Load<Sprite>(IconOf(figure.Name)),
            levelTemplate = Load<SceneObject>(figure.Stem + ContentRoot.TemplateSuffix),
        });
        entries.Add(new { address, path = record + ContentRoot.AssetSuffix, labels = new[] { LoadingGraph.LevelsLabel } });
        return address;
    }
}
