/*
 * Drives the menu through taps, swipes, restarts and window sizes, and checks which tiles, stars
 * and settings come out. Most tests launch the game, act with a finger on the stage, let frames
 * run and then compare the tiles' icons with the level list of a pack. Kill followed by Launch
 * shows what had reached the preference file before the game ended, as anything written on the way
 * out is undone.
 */
using Corvane.Utils;

namespace Corvane.Game.Tests;

public class MenuTests : GameTest
{
    [Fact]
    public void Stars_mute_flags_and_the_pack_survive_a_game_that_is_killed()
    {
        Launch();
        ChooseShapes();
        Stage.Run(1);
        Kill();
        Launch();

        Assert.Equal(LevelsOf("shapes"), Tiles.Select(IconOf));
        Go(Tiles[0], "Level");
        Go("Screen/Menu", "Menu");
        Go(Tiles[2], "Level");
        TraceFigure();
        Go("Screen/Menu", "Menu");
        // The looping voice is the music, and its gain above zero shows that it was audible before
        // the button muted it.
        Assert.True(Assert.Single(Stage.Audio.Voices, voice => voice.Settings.Loops).Settings.Gain > 0);
        Tap("Screen/MuteMusic");
        Kill();
        Launch();

        // Only the traced level has a star; the first tile's level was opened too, but left
        // without tracing.
        Assert.Equal([LevelsOf("shapes")[2]], StarredIcons);
        Assert.Equal((true, false), (AudioPlayer.muteMusic, AudioPlayer.muteSound));
        // The buttons toggle: this tap turns the restored mute off again and the next one mutes
        // the sound, so (true, false) becomes (false, true).
        Tap("Screen/MuteMusic");
        Tap("Screen/MuteSound");
        Assert.Equal((false, true), (AudioPlayer.muteMusic, AudioPlayer.muteSound));
    }

    [Fact]
    public void Swipes_turn_the_gallery_and_scroll_the_list_and_start_no_level()
    {
        Launch();
        // The drag begins on a tile on purpose: it has to scroll the list and not count as a tap
        // on tile 7.
        Stage.Finger.Press(Tiles[7]).DragToPixel(new(270, 560)).Lift();
        Stage.Run(2);
        Go(Tiles[9], "Level");
        Assert.Equal(LevelsOf("digits")[9], Figure, ignoreCase: true);
        Go("Screen/Menu", "Menu");

        ChangePack(() => Stage.Finger.PressPixel(new(300, 750)).DragToPixel(new(120, 750), frames: 30).Lift());

        Assert.Equal(LevelsOf("shapes"), Tiles.Select(IconOf));
    }

    /// <summary>
    /// The gallery goes on turning after a quick swipe, and stays between two packs while a second finger holds it; a tile tapped
    /// meanwhile is one of the pack whose tiles are shown, and that pack's level opens however the gallery comes to rest.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tile_tapped_while_the_gallery_turns_opens_that_tile_s_level(bool held)
    {
        Launch();
        // The tile is taken before the swipe, since Tiles may list another pack's once the gallery
        // has turned.
        var (tile, turns) = (Tiles[7], Turns());
        // A held gallery keeps its finger down, so the tap has to come from the other one; after a
        // lift the same finger can do both.
        var hand = held ? Stage.SecondFinger : Stage.Finger;
        hand.PressPixel(new(400, 750)).DragToPixel(new(250, 750), frames: 3);
        if (!held)
            hand.Lift();

        var left = Scenes.Active;
        Stage.Step(2);
        Stage.Finger.Click(tile);
        if (held)
            hand.Lift();
        Stage.RunUntil(() => Scenes.Active != left);
        Await("Level");

        Assert.True(Turns() > turns, "the gallery never turned, so the tap raced nothing");
        Assert.Equal(LevelsOf("digits")[7], Figure, ignoreCase: true);
        // The saved pack is the one the tapped tile belongs to, even though PackChanged was raised
        // by the turning gallery.
        Assert.Equal((0, 7), (Saves.Pack, Saves.Level));
        TraceFigure();
        Go("Screen/Menu", "Menu");
        Assert.Equal([LevelsOf("digits")[7]], StarredIcons);

        int Turns() => Stage.Events.Count(raised => raised.Name == "PackChanged");
    }

    /// <summary>A content change may leave a pack's list missing, spoilt or of another kind: its cover then stands above an empty shelf.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "$type": "Addresses", "objects": [ "levels/circle", """)]
    [InlineData("""{ "$type": "Strings", "objects": [ "levels/circle" ] }""")]
    public void A_pack_whose_list_fails_shows_no_tiles_of_another_and_is_not_saved(string? list)
    {
        const string Shapes = "levels/shapes.asset.json";
        // For null the file is written empty and then deleted, which gives the case of a missing
        // list.
        Stage.WriteContent(Shapes, list ?? "");
        if (list is null)
            File.Delete(Path.Join(Application.Content.Folder, Shapes));

        Launch();
        ChooseBroken();
        Tap("Screen/Packs/Content/1");
        Stage.RunUntil(() => Tiles.Length > 0);
        Await("Menu");
        Assert.Equal(LevelsOf("digits"), Tiles.Select(IconOf));

        // Choosing the broken pack once more right before the kill shows that the next launch
        // returns to digits and, with no warning logged, does not try the broken list.
        ChooseBroken();
        Kill();
        Launch();
        Assert.Equal(LevelsOf("digits"), Tiles.Select(IconOf));
        Assert.Empty(Stage.TakeLog(LogLevel.Warning));

        void ChooseBroken()
        {
            List<string> warnings = [];
            Tap("Screen/Packs/Content/2");
            // Each poll adds the warnings taken so far to the list, and the extra second below
            // catches late ones, so that a second warning for the same failure would break
            // Assert.Single.
            Stage.RunUntil(() => (warnings = [.. warnings, .. Stage.TakeLog(LogLevel.Warning)]).Count > 0);
            Stage.Run(1);
            warnings.AddRange(Stage.TakeLog(LogLevel.Warning));

            Assert.Single(warnings);
            Assert.Empty(Tiles);
            Assert.Equal(0, Saves.Pack);
        }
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
            // Tiles at the height of the first one form the top row, so their number is the number
            // of columns.
            Assert.Equal(columns, places.Count(place => place.Y == places[0].Y));
            // The first and last tile of the row lie equally far from the two edges when their
            // centres add up to the width: at 540, a first centre of 100 needs a last one of 440.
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

        // The same voice object, not just another looping one, shows that the music was not
        // restarted by the scene changes.
        Assert.Same(music, Assert.Single(Stage.Audio.Voices, voice => voice.Settings.Loops));
    }

    /// <summary>Ends the game as a kill would: what a clean exit writes does not count.</summary>
    private void Kill()
    {
        // The file is read before the restart, which may write to it, and put back afterwards. If
        // there was none, one that the restart made is deleted.
        var file = Path.Join(Stage.DataFolder, PreferenceStore.FileName);
        var saved = File.Exists(file) ? File.ReadAllBytes(file) : null;
        Stage.Restart();
        if (saved is not null)
            File.WriteAllBytes(file, saved);
        else if (File.Exists(file))
            File.Delete(file);
    }
}
