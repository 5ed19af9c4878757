using Corvane.Utils;

namespace Corvane.Tests;

public class SceneLoadingTests : ContentTest
{
    public SceneLoadingTests() => Scenes.LoadNow("Hall");

    private static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);

    [Fact]
    public void A_held_scene_waits_at_nine_tenths()
    {
        var operation = Scenes.LoadAsync("Room", SceneLoadMode.Single)!;
        operation.AllowActivation = false;

        Stage.RunUntil(() => operation.Progress >= 0.9f);
        Stage.Step(10);
        Assert.Equal((0.9f, false, "Hall"), (operation.Progress, operation.IsDone, Loaded.Single()));

        operation.AllowActivation = true;
        Stage.Step();
        Assert.Equal((1f, true, "Room"), (operation.Progress, operation.IsDone, Loaded.Single()));
    }

    [Fact]
    public void The_loader_tells_a_target_in_the_old_scene_once_before_the_new_one_wakes()
    {
        var door = Scenes.Active.Roots[0];
        var tween = new Sequence().InsertCallback(1000, () => { });

        SceneLoader.LoadByName("Room", SceneLoadMode.Single, door);
        Finish();

        Assert.InRange(Fractions()[0], 0, 0.89f);
        Assert.Equal(["PercentLoaded 1", "SceneLoaded Room"], Heard());
        Assert.Equal(["Room"], Loaded);
        Assert.True(tween.Kill());
    }

    [Fact]
    public void An_added_scene_is_reported_once_coming_and_once_going()
    {
        SceneLoader.LoadByIndex(1, SceneLoadMode.Additive, Ear, "In", "Coming");
        Assert.Equal(["Coming 1", "In 1"], Heard());
        Assert.Equal(["Hall", "Room"], Loaded);

        SceneLoader.UnloadByName("Room", Ear);
        Assert.Equal(["PercentUnloaded 1", "SceneUnloaded Room"], Heard());
        SceneLoader.UnloadByIndex(0, Ear);
        Assert.Equal(["PercentUnloaded 1", "SceneUnloaded 0"], Heard());
        Assert.Empty(Loaded);
    }

    [Fact]
    public void The_asset_manager_loads_a_build_scene_after_a_frame_and_kills_all_tweens()
    {
        var tween = new Sequence().InsertCallback(1000, () => Ear.Destroy());

        AssetManager.LoadBuildinScene(1, SceneLoadMode.Single, Ear, customData: "mine");
        Assert.Empty(Stage.Events);
        Finish();

        Assert.Equal([0.9f, 1f], Fractions()[^2..]);
        Assert.Equal(["PercentLoaded mine 1", "SceneLoaded mine 1"], Heard());
        Assert.Equal(["Room"], Loaded);
        Assert.False(tween.Kill());
    }

    [Fact]
    public void A_scene_of_the_catalog_is_loaded_and_unloaded_by_its_instance()
    {
        var tween = new Sequence().InsertCallback(1000, () => { });

        AssetManager.LoadScene("room", SceneLoadMode.Additive, Ear);
        Assert.False(tween.Kill());
        Assert.Equal(["PercentLoaded room 1", "SceneLoaded room Room"], Heard());

        var room = Scenes.Loaded[1];
        AssetManager.UnloadScene(room, Ear);
        Assert.Equal(["PercentUnloaded Room 1", "SceneUnloaded Room"], Heard());
        AssetManager.UnloadScene(room, Ear);
        Assert.Equal(["PercentUnloaded Room 1", "SceneUnloadFailed Room"], Heard());
        Assert.Equal(["Hall"], Loaded);
    }

    [Fact]
    public void A_scene_that_is_missing_or_faulty_logs_one_line_and_is_never_reported_as_loaded()
    {
        (Action Call, string Error)[] cases =
        [
            (() => SceneLoader.LoadByName("Attic", SceneLoadMode.Single, Ear), "There is no build scene \"Attic\"."),
            (() => SceneLoader.LoadByIndex(-1, SceneLoadMode.Single, Ear), "There is no build scene with the index -1."),
            (() => SceneLoader.UnloadByName("Room", Ear), "The scene \"Room\" is not loaded."),
            (() => SceneLoader.LoadByName("Ruin", SceneLoadMode.Single, Ear), "unknown component \"Moss\""),
            (() => AssetManager.LoadBuildInScene("Attic", SceneLoadMode.Single, Ear), "There is no build scene \"Attic\"."),
            (() => AssetManager.LoadBuildinScene(2, SceneLoadMode.Single, Ear), "unknown component \"Moss\""),
        ];

        foreach (var (call, error) in cases)
        {
            call();
            Assert.All(Heard(), line => Assert.Matches(@"^PercentLoaded .*0(\.\d+)?$", line));
            Assert.EndsWith(error, Assert.Single(Stage.TakeLog(LogLevel.Error)));
            Assert.Equal(["Hall"], Loaded);
        }
    }
}
