using Corvane.Utils;

namespace Corvane.Game.Tests;

public class MenuTests : GameTest
{
    [Fact]
    public void Stars_mute_flags_and_the_pack_survive_a_game_that_is_killed()
    {
        Launch();
        ChooseShapes();
        Go(Tiles[0], "Level");
        Go("Screen/Menu", "Menu");
        Go(Tiles[2], "Level");
        TraceFigure();
        Go("Screen/Menu", "Menu");
        Assert.True(Assert.Single(Stage.Audio.Voices, voice => voice.Settings.Loops).Settings.Gain > 0);
        Tap("Screen/MuteMusic");

        // What a clean exit would write must not count.
        var file = Path.Join(Stage.DataFolder, PreferenceStore.FileName);
        var saved = File.ReadAllBytes(file);
        Stage.Restart();
        File.WriteAllBytes(file, saved);
        Launch();

        Assert.Equal([LevelsOf("shapes")[2]], StarredIcons);
        Assert.Equal((true, false), (AudioPlayer.muteMusic, AudioPlayer.muteSound));
        Tap("Screen/MuteMusic");
        Tap("Screen/MuteSound");
        Assert.Equal((false, true), (AudioPlayer.muteMusic, AudioPlayer.muteSound));
    }

    [Fact]
    public void Swipes_turn_the_gallery_and_scroll_the_list_and_start_no_level()
    {
        Launch();
        Stage.Finger.Press(Tiles[7]).DragToPixel(new(270, 560)).Lift();
        Stage.Run(2);
        Go(Tiles[9], "Level");
        Assert.Equal(LevelsOf("digits")[9], Figure, ignoreCase: true);
        Go("Screen/Menu", "Menu");

        ChangePack(() => Stage.Finger.PressPixel(new(300, 750)).DragToPixel(new(120, 750), frames: 30).Lift());

        Assert.Equal(LevelsOf("shapes"), Tiles.Select(IconOf));
    }

    [Fact]
    public void The_tiles_stay_side_by_side_on_the_screen_while_the_window_is_resized()
    {
        Launch();
        foreach (var (width, height, columns) in new[] { (1280, 720, 5), (768, 1024, 3), (400, 1000, 3), (540, 960, 3) })
        {
            Stage.Resize(width, height);
            Stage.Run(1);

            var places = Array.ConvertAll(Tiles, Pointer.PixelOf);
            Assert.Equal(columns, places.Count(place => place.Y == places[0].Y));
            Assert.Equal(width, places[0].X + places[columns - 1].X, tolerance: 1f);
            Assert.Equal(width / 2f, Pointer.PixelOf(SceneObject.Find("Screen/Packs/Content/1")!.Transform).X, tolerance: 1f);
        }
    }

    [Fact]
    public void There_is_a_way_into_the_demo_and_back_and_the_music_plays_through()
    {
        Launch();
        var music = Assert.Single(Stage.Audio.Voices, voice => voice.Settings.Loops);

        Go("Screen/TraceDemo", "TraceDemo");
        Go("Controls/Menu", "Menu");

        Assert.Same(music, Assert.Single(Stage.Audio.Voices, voice => voice.Settings.Loops));
    }
}
