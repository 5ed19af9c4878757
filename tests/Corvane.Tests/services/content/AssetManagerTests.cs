/*
 * Checks which events and warnings the asset manager produces when it loads assets and scenes or
 * copies templates by address, link, location, label or key. Requests are given the listener Ear;
 * Heard then returns its events as lines of event name, key and result, and a later call gives
 * only what came since. Several tests act between the request and that call, because a load may
 * still be under way then, so moving a Heard call changes what is tested.
 */
using Corvane.Scriptables;
using Corvane.Utils;

namespace Corvane.Tests;

public class AssetManagerTests : ContentTest
{
    [Fact]
    public void An_asset_loads_once_by_text_link_or_location_and_is_then_there_at_once()
    {
        // With game time stopped, the load must still finish, so loading cannot depend on scaled
        // time.
        Time.Scale = 0;
        AssetManager.LoadAsset("one", Ear);
        Assert.Equal(["PercentLoaded one 1", "AssetLoaded one <one>"], Heard());

        var location = ContentDelivery.Initialize().Result![0].Locations[0];
        var template = Application.Content.Load<SceneObject>("levels/one.template.json");
        AssetManager.LoadAsset(new AssetLink("one"), Ear, "Here", "Lost", "Coming", customData: 7);
        AssetManager.LoadAsset(location, Ear);

        // No frame runs between the two requests and this check, so an asset loaded before must
        // raise its events within the call. Events come in the order progress, then result,
        // whatever names the caller gives them.
        Assert.Equal(["Coming", "Here", "PercentLoaded", "AssetLoaded"], Stage.EventsOn(Ear));
        // Custom data takes the place of the address or location as the first argument. Both
        // requests hand out the very template that the content store holds.
        Assert.Equal([[7, 1f], [7, template], [location, 1f], [location, template]], Stage.Events.Select(raised => raised.Args));
    }

    /// <summary>
    /// The three addresses fail in different ways: one is in no catalog, one leads to a file that
    /// cannot be parsed, and one leads to something that is not an asset. Progress reaches 1 before
    /// the failure is raised, so a listener must not take full progress for success.
    /// </summary>
    [Theory]
    [InlineData("nowhere", "No catalog has")]
    [InlineData("torn", "levels/torn.template.json: line 1")]
    [InlineData("room", "not an asset")]
    public void A_load_that_fails_warns_with_the_reason(string address, string reason)
    {
        AssetManager.LoadAsset(address, Ear);

        Assert.Equal([$"PercentLoaded {address} 1", $"AssetLoadFailed {address}"], Heard());
        Assert.Matches($"^Failed to load asset of address {address}: .*{reason}", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
    }

    /// <summary>
    /// Input that is refused outright gives a warning but no failure event, so a caller waiting for
    /// an event would wait forever.
    /// </summary>
    [Fact]
    public void Invalid_input_warns_and_raises_nothing()
    {
        AssetManager.LoadAsset("", Ear);
        AssetManager.LoadScene(new AssetLink(""), SceneLoadMode.Single, Ear);
        AssetManager.Instantiate((ContentLocation?)null, null, false, Ear);
        AssetManager.LoadBuildInScene("", SceneLoadMode.Single, Ear);
        AssetManager.LoadBuildinScene(-1, SceneLoadMode.Single, Ear);

        Assert.Empty(Heard());
        Assert.Equal(
            [.. Enumerable.Repeat("Invalid address: ", 3), "Invalid build-in scene name: ", "Invalid build-in scene index: -1"],
            Stage.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// Progress counts finished entries whether they loaded or not: 1/3, 2/3, then 1. A blank entry
    /// raises a failure under its blank address here, and the closing event carries the 3 addresses
    /// asked for and the 2 loaded. An empty list still reports full progress and ends.
    /// </summary>
    [Fact]
    public void A_list_goes_on_past_an_empty_address_and_counts_those_that_loaded()
    {
        AssetManager.LoadAssets(["one", "", "two"], Ear);
        Assert.Equal(
        [
            "PercentLoaded one 0.33", "AssetLoaded one <one>", "PercentLoaded  0.67", "AssetLoadFailed ",
            "PercentLoaded two 1", "AssetLoaded two <two>", "PercentLoaded 3 1", "AssetLoadedAll 3 2",
        ], Heard());

        AssetManager.LoadAssets(new List<AssetLink>(), Ear);
        Assert.Equal(["PercentLoaded 0 1", "AssetLoadedAll 0 0"], Heard());
    }

    /// <summary>
    /// Label "digits" stands for one and two, "easy" for one and ring. First takes the first label
    /// alone, Union adds ring without loading one twice, and Intersection keeps what both share.
    /// The 1 passed to the call is the key in its events.
    /// </summary>
    [Theory]
    [InlineData(MergeMode.First, "one two")]
    [InlineData(MergeMode.Union, "one two ring")]
    [InlineData(MergeMode.Intersection, "one")]
    public void A_label_list_loads_all_its_labels_under_the_merge_mode(MergeMode mode, string expected)
    {
        var names = expected.Split(' ');

        new AssetLabelLinks([new("digits"), new("easy")]).LoadAssets(1, mode, Ear);

        var heard = Heard();
        Assert.Equal(names.Select(name => $"AssetLoaded 1 <{name}>"), heard.Where(line => line.StartsWith("AssetLoaded ")));
        Assert.Equal(["PercentLoaded 1 1", $"AssetLoadedAll 1 {names.Length}"], heard[^2..]);
    }

    /// <summary>
    /// A key without assets and a key whose assets fail raise the same event, so only the warning
    /// tells them apart.
    /// </summary>
    [Theory]
    [InlineData("shapes", "AssetLoadedAll shapes 1", null)]
    [InlineData("nothing", "AssetLoadFailed nothing", "No assets found by key nothing")]
    [InlineData("faulty", "AssetLoadFailed faulty", "Failed to load assets by key faulty")]
    public void A_load_by_key_ends_with_its_count_or_a_failure(string key, string ending, string? warning)
    {
        AssetManager.LoadAssetsByKey(key, Ear);

        Assert.Equal([$"PercentLoaded {key} 1", ending], Heard()[^2..]);
        Assert.Equal(warning, Stage.TakeLog(LogLevel.Warning).SingleOrDefault());
    }

    [Fact]
    public void A_template_is_copied_under_its_parent_with_or_without_a_target()
    {
        var parent = new SceneObject("Desk") { Transform = { Position = new(10, 0, 0) } }.Transform;

        AssetManager.Instantiate("one", parent, instantiateInWorldSpace: false, Ear);
        Assert.Equal(["PercentInstantiated one 1", "Instantiated one <one (copy)>"], Heard());
        AssetManager.Instantiate("two", parent, instantiateInWorldSpace: true);
        Assert.Empty(Heard());

        // The templates sit at x = 1. Placed relative to the parent at 10, the copy is at 11;
        // placed in world space it stays at 1.
        Assert.Equal((11, 1), (parent.GetChild(0).Position.X, parent.GetChild(1).Position.X));
    }

    [Fact]
    public void No_copy_strays_into_the_scene_when_its_parent_goes_during_the_load()
    {
        var parent = new SceneObject("Desk");

        AssetManager.Instantiate("one", parent.Transform, false, Ear);
        // The parent goes after the request but before the load is completed by Heard, which is
        // the moment under test.
        parent.DestroyNow();

        Assert.Equal("InstantiateFailed one", Heard()[^1]);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void The_pictures_that_a_level_record_leads_to_are_decoded_off_the_main_thread()
    {
        Stage.WriteContent("big.png", new Picture(2048, 2048).EncodePng());
        Stage.WriteContent("big.template.json", """
            { "name": "Big", "components": [{ "$type": "SpriteRenderer", "sprite": "big.png" }] }
            """);
        Stage.WriteContent("big.asset.json", """{ "$type": "JxLevelData", "levelTemplate": "big.template.json" }""");
        // This replaces the catalog, so "big" is found here, and the picture is reached only by
        // following the level record to its template and on to the sprite.
        Stage.WriteContent(Catalog.FileName, """{ "entries": [{ "address": "big", "path": "big.asset.json" }] }""");

        var onMainThread = Allocations.BytesOf(() =>
        {
            AssetManager.LoadAsset("big", Ear);
            Finish();
        });

        // The decoded picture takes 2048 × 2048 pixels of 4 bytes, about 16 MB; a limit of a
        // quarter of that on the main thread cannot be kept if the decoding happens there.
        Assert.InRange(onMainThread, 0, 2048 * 2048);
        var level = Assert.IsType<JxLevelData>(Stage.Events[^1].Args[1]);
        Assert.Equal(2048, level.levelTemplate!.GetComponent<SpriteRenderer>()!.Sprite!.Texture.Width);
    }

    [Fact]
    public void A_load_does_not_reach_into_the_next_run_of_the_engine()
    {
        Scenes.LoadAsync("Room", SceneLoadMode.Single);
        AssetManager.LoadScene("room", SceneLoadMode.Single, Ear);
        // Both scene loads are requested just before the restart. Afterwards new loads must finish
        // with full counts and the old scene must not turn up.
        Stage.Restart();

        AssetManager.LoadAssets(["one", "two", "ring"], Ear);

        Assert.Equal("AssetLoadedAll 3 3", Heard()[^1]);
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name == "Room");
    }

    /// <summary>
    /// Events carry the index in the list instead of the address, unless custom data is given.
    /// Addresses and AssetLinks raise differently named failure events for the same mistake, so a
    /// listener written for one misses those of the other. Loading "one" as a scene fails because
    /// it is a template.
    /// </summary>
    [Fact]
    public void Address_lists_answer_with_the_index_and_their_own_failure_events()
    {
        var texts = new Addresses(["nowhere", "one"]);
        var links = new AssetLinks([new("nowhere"), new("one")]);
        (Action Call, string Ending)[] cases =
        [
            (() => texts.LoadAsset(1, Ear), "AssetLoaded 1 <one>"),
            (() => texts.LoadAsset(0, Ear), "AssetNotFound 0"),
            (() => texts.Instantiate(0, null, false, Ear), "InstantiateError 0"),
            (() => texts.LoadScene(1, SceneLoadMode.Single, Ear), "SceneLoadFailed 1"),
            (() => links.LoadAsset(0, Ear), "AssetLoadFailed 0"),
            (() => links.Instantiate(0, null, false, Ear, customData: "mine"), "InstantiateFailed mine"),
        ];

        foreach (var (call, ending) in cases)
        {
            call();
            Assert.Equal(ending, Heard()[^1]);
        }
    }

    [Fact]
    public void Menu_items_are_stored_as_plain_addresses_and_lead_where_they_are_pointed()
    {
        Stage.WriteContent("menu.asset.json", """
            { "$type": "MenuItems", "objects": [{ "itemAddress": "one", "targetAddress": "two" }] }
            """);
        var menu = Application.Content.Load<MenuItems>("menu.asset.json");

        menu.InstantiateItem(0, null, false, Ear);
        Assert.Equal("Instantiated 0 <one (copy)>", Heard()[^1]);
        menu.LoadTarget(0, Ear);
        Assert.Equal("AssetLoaded 0 <two>", Heard()[^1]);
        // The target is replaced by a link in memory, yet the written asset must show it as a bare
        // string, the same form that was read above.
        menu.SetTargetAddress(0, new("room"));
        menu.LoadTargetScene(0, SceneLoadMode.Single, Ear);
        Assert.Equal("SceneLoaded 0 Room", Heard()[^1]);
        Assert.Contains("\"targetAddress\": \"room\"", ContentWriter.WriteAsset(menu));
    }
}
