/*
 * Plays a pack from its first tile to its last picture by tracing each figure and pressing Next,
 * and checks the events, the revealed picture and the stars on the way. A second test holds the
 * idle menu to no allocations.
 */
namespace Corvane.Game.Tests;

public class LevelTests() : GameTest(drawn: true)
{
    [Theory]
    [InlineData("digits")]
    [InlineData("shapes")]
    public void A_wobbling_finger_reveals_every_picture_of_a_pack_and_ends_in_the_menu(string pack)
    {
        // A small screen is quicker to draw, and the mask is the same on any.
        Stage.Resize(180, 320);
        Launch();
        if (IconOf(Tiles[0]) != LevelsOf(pack)[0])
            ChooseShapes();
        // The icons are read while the menu is up, because the loop below runs in the level scene
        // and needs them as the expected order.
        var levels = Array.ConvertAll(Tiles, IconOf);
        Go(Tiles[0], "Level");

        foreach (var level in levels)
        {
            Assert.Equal(level, Figure, ignoreCase: true);
            Assert.Null(SceneObject.Find("Screen/Next"));
            var painter = TraceFigure();

            Assert.Equal($"{Figure} OnAllSegmentFinish", Stage.Events.Last(raised => raised.Name.Contains("Segment")).ToString());
            AssertRevealed(painter);
            Assert.Contains(SceneObject.FindAll<ParticleSystem>(), stars => stars.ParticleCount > 0);
            // Next leads to another level until the pack's last one, where it leads to the menu.
            Go("Screen/Next", level == levels[^1] ? "Menu" : "Level");
        }

        Assert.DoesNotContain(Stage.Events, raised => raised.Name == "OnSegmentCancel");
        Assert.Equal(levels, StarredIcons);
    }

    [Fact]
    public void An_idle_menu_allocates_nothing()
    {
        Launch();

        Allocations.None(() => Stage.Run(0.5f));
    }
}
