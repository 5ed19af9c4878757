/*
 * Checks the list and dictionary assets: how they pick, copy and handle names that occur twice,
 * and whether they load from files. The last two tests write content into the test stage and load
 * it back, one with an almost empty file for each kind of asset, the other with a Shelf full of
 * awkward values.
 */
using System.Collections;
using System.Reflection;
using Corvane.Containers;
using Corvane.Scriptables;

namespace Corvane.Tests;

public class ListAssetTests : StageTest
{
    [Fact]
    public void Only_a_balanced_pick_changes_the_stored_order()
    {
        var list = new Strings(["p", "q", "r"]);

        // Asking for 5 of 3 entries gives just the three.
        Assert.Equal(["p", "q", "r"], list.RandomSelect(5).Order());
        // Three entries have 3! = 6 orders; a fair shuffle misses one of them in 100 draws less
        // than once in ten million runs.
        Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => string.Concat(list.RandomSort())).Distinct().Count());
        // A balanced pick takes the first entry and moves it to the end, so four picks give p, q,
        // r, p and leave q, r, p. This also fails if the random calls above changed the stored
        // order.
        Assert.Equal("pqrp", string.Concat(Enumerable.Range(0, 4).Select(_ => list.RandomSelect(balanced: true))));
        Assert.Equal(["q", "r", "p"], list.ToLooseList());
        Assert.Throws<IndexOutOfRangeException>(() => list.Get(3));
    }

    [Fact]
    public void A_copied_run_stops_at_the_end_of_the_list()
    {
        var tens = new Tens();

        Assert.Equal([20, 30], tens.Run(1, 2));
        // The length is cut to the three entries left after the start, without an overflow in
        // start + length.
        Assert.Equal([20, 30, 40], tens.Run(1, int.MaxValue));
    }

    [Fact]
    public void The_first_object_of_a_name_keeps_it()
    {
        var list = new SceneObjects([new SceneObject("b"), new SceneObject("a"), new SceneObject("b")]);

        // The second "b" gives way with a warning, while the name array below still lists both.
        Assert.Same(list[0], list.ToDictionary()["b"]);
        Assert.Equal(["Duplicated engine object: b"], Stage.TakeLog(LogLevel.Warning));
        Assert.Equal(["b", "a"], list.ToLooseMap().Keys);
        Assert.Equal(["b", "a", "b"], list.ToNameArray());
    }

    [Fact]
    public void Every_asset_on_the_menu_loads_from_a_file_that_only_names_it()
    {
        // Found by reflection, so a new kind with the attribute is tested without a change here.
        var kinds = typeof(Strings).Assembly.GetTypes().Where(type => type.IsDefined(typeof(AssetMenuAttribute))).ToList();

        // Guards against a search that finds nothing, with which the loop would pass unseen.
        Assert.Contains(typeof(ConfigDictionary), kinds);
        foreach (var kind in kinds)
        {
            var path = $"{kind.GetCustomAttribute<AssetMenuAttribute>()!.FileName}.asset.json";
            Stage.WriteContent(path, $$"""{ "$type": "{{kind.Name}}" }""");
            var asset = Application.Content.Load<DataAsset>(path);

            Assert.IsType(kind, asset);
            // Kinds without a Count property pass as 0.
            Assert.Equal(0, kind.GetProperty("Count")?.GetValue(asset) ?? 0);
        }
    }

    [Fact]
    public void Lists_and_dictionaries_of_every_kind_survive_saving_and_loading()
    {
        // The file starts with a byte order mark, which the loaded text must not contain.
        Stage.WriteContent("words.txt", "\uFEFFgrüß");
        Stage.WriteContent("toy.template.json", """{ "name": "Toy" }""");
        Stage.WriteContent("glass.asset.json", """{ "$type": "Material" }""");
        var content = Application.Content;
        var (sprite, words) = (content.Load<Sprite>("pictures/panel.png"), content.Load<TextAsset>("words.txt"));
        var (toy, glass) = (content.Load<SceneObject>("toy.template.json"), content.Load<Material>("glass.asset.json"));
        var (rect, box) = (new Rect(1, 2, 3, 4), new Bounds(new(1, 2, 3), new(4, 5, 6)));
        // The values are chosen to break a careless writer: NaN, a missing sprite, a colour
        // channel above 1, keys that differ only in case, and a key named "$type" like the field
        // that names an asset's kind.
        var shelf = new Shelf
        {
            Lists =
            [
                new Booleans([true, false]), new Integers([-1]), new Longs([long.MaxValue]), new Floats([0.1f, float.NaN]),
                new Doubles([Math.PI]), new Strings(["a|b", ""]), new Colors([new(2, 0.5f, 0, 0)]), new Vector2s([new(1, 2)]),
                new Vector3s([new(1, 2, 3)]), new Rects([rect]), new Boundes([box]), new Sprites([sprite, null]),
                new Transforms([toy.Transform]), new EngineObjects([sprite, sprite.Texture, words, toy, glass]),
                new Variants([new(), new(7), new("text"), new(box), new(sprite), new(TimeSpan.FromDays(1.5))]),
            ],
            Pairs = new([new(sprite, Color.Red)]),
            Sheet = new() { config = { ["Key"] = "upper", ["key"] = "lower", ["$type"] = "" } },
            Boxes = { ["box"] = box },
            Nodes = { ["toy"] = toy.Transform, ["none"] = null },
            Anything = { ["lives"] = new(3), ["words"] = new(words) },
        };

        Stage.WriteContent("shelf.asset.json", ContentWriter.WriteAsset(shelf));
        var loaded = content.Load<Shelf>("shelf.asset.json");

        // Entries are compared as boxed objects, whose Equals takes NaN as equal to NaN, unlike
        // the == operator.
        Assert.Equal(shelf.Lists.Select(EntriesOf), loaded.Lists.Select(EntriesOf));
        Assert.Equal((sprite, Color.Red), (loaded.Pairs!.GetSprite(0), loaded.Pairs.GetColor(0)));
        Assert.Equal(shelf.Sheet.config, loaded.Sheet!.config);
        Assert.Equal(shelf.Boxes, loaded.Boxes);
        Assert.Equal(shelf.Nodes, loaded.Nodes);
        Assert.Equal(shelf.Anything, loaded.Anything);
        Assert.Equal("grüß", words.Text);

        // Reflection reaches ToLooseList on each list, as the array knows its items only as
        // DataAsset.
        static IList EntriesOf(DataAsset list) => (IList)list.GetType().GetMethod("ToLooseList")!.Invoke(list, null)!;
    }

    /// <summary>
    /// Gives the test a way to call the base class's Clone.
    /// </summary>
    private sealed class Tens() : Objects<int>([10, 20, 30, 40])
    {
        public int[] Run(int start, int length) => Clone(start, length);
    }

    /// <summary>
    /// A field added here is tested only once the test above also fills it and compares it after
    /// loading.
    /// </summary>
    private sealed class Shelf : DataAsset
    {
        public DataAsset[] Lists = [];
        public SpriteColors? Pairs;
        public ConfigDictionary? Sheet;
        public BoundsDictionary Boxes = [];
        public TransformDictionary Nodes = [];
        public VariantDictionary Anything = [];
    }
}
