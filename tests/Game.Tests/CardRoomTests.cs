/*
 * Checks that CardRoom.FindOverflow returns null when the levels fit the card, and otherwise a
 * text with the level and the point that does not. The theory traces one shape per case, and the
 * fact runs the same search over the shipped table.
 */
using Corvane.ContentTool;
using static Corvane.ContentTool.Stroke;

namespace Corvane.Game.Tests;

/// <summary>The content tool refuses a level whose track would run off the card that it is traced on.</summary>
public class CardRoomTests
{
    private const string Holds = "is off the card, which holds points within 200 sideways and 285 up and down";

    [Theory]
    [InlineData("diamond", null)]
    [InlineData("corner to corner", null)]
    [InlineData("too wide", $"level \"Far\": the point (-300, 0) {Holds}")]
    [InlineData("starts too high", $"level \"Far\": the point (0, 285.5) {Holds}")]
    [InlineData("bulges", $"level \"Far\": the curve to (0, -200), which passes (225, 0), {Holds}")]
    public void A_level_whose_track_leaves_the_card_is_named_with_the_point(string shape, string? expected)
    {
        // The last shape tests the curve itself, not its control points: with both at x = 300 and
        // its ends at 0, its middle reaches 0.75 × 300 = 225.
        var stroke = shape switch
        {
            "diamond" => From(0, 220).Line(-160, 0).Line(0, -220).Line(160, 0).Line(0, 220),
            "corner to corner" => From(-200, 285).Line(200, -285),
            "too wide" => From(0, 220).Line(-300, 0).Line(0, -220),
            "starts too high" => From(0, 285.5f).Line(0, 0),
            _ => From(0, 200).Curve(300, 200, 300, -200, 0, -200),
        };
        // Near fits, so the search has to go past it to judge Far.
        Pack[] packs = [new("Pack", [], [Level("Near", From(0, 0).Line(10, 10)), Level("Far", stroke)])];

        Assert.Equal(expected, CardRoom.FindOverflow(packs));

        static Figure Level(string name, Stroke stroke) => new(name, Palette.Sky, Palette.Leaf, stroke);
    }

    [Fact]
    public void Every_shipped_level_fits_its_card() => Assert.Null(CardRoom.FindOverflow(LevelTable.Packs));
}
