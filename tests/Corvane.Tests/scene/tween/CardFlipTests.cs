/*
 * Checks DoTurnOver, which turns an image edge on and back and raises named events on the way.
 * Events go to the card unless a live target is given, and the tests read them from the stage's
 * record in the order raised.
 */
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

public class CardFlipTests : StageTest
{
    private const string Over = "OnTheOtherSide OnTheOtherSideComplete";
    private const string Back = "OnOriginalSide OnOriginalSideComplete";

    private readonly Image card;

    public CardFlipTests() => card = UIRect.Create("Card").SceneObject.AddComponent<Image>();

    /// <summary>
    /// A count of 0 stops edge on, so the card shows no width. A count of -1 goes on without end:
    /// four turns fit in the 4 s and OnComplete is not raised.
    /// </summary>
    [Theory]
    [InlineData(1, $"{Over} OnComplete", 1)]
    [InlineData(2, $"{Over} {Back} OnComplete", 1)]
    [InlineData(3, $"{Over} {Back} {Over} OnComplete", 1)]
    [InlineData(0, "OnTheOtherSide OnComplete", 0)]
    [InlineData(-1, $"{Over} {Back} {Over} {Back}", 1)]
    public void Each_quarter_turn_raises_its_event_with_the_tween(int times, string events, float widthAtEnd)
    {
        var flip = card.DoTurnOver(Vector3.UnitY, times);
        Stage.Run(4);

        Assert.Equal(events.Split(' '), Stage.EventsOn(card.SceneObject));
        Assert.All(Stage.Events, raised => Assert.Equal([flip], raised.Args));
        Near.Equal(widthAtEnd, card.Transform.Right.X);
    }

    [Fact]
    public void The_card_turns_evenly_about_its_own_axis_and_stands_edge_on_at_the_side_event()
    {
        card.Transform.EulerAngles = new(0, 0, 90);
        card.DoTurnOver(new(0, 2, 0), duration: 2);

        Stage.Run(0.5f);
        Near.Equal(45, VectorMath.AngleBetween(Vector3.UnitZ, card.Transform.Forward), 0.01f);
        Assert.Empty(Stage.Events);
        Stage.Run(0.5f);
        // The card lies on its side, so turning about its own y axis brings its face to world y;
        // the world axis would give x. The axis length of 2 has no effect.
        Near.Equal(Vector3.UnitY, card.Transform.Forward);
        Assert.Equal(["OnTheOtherSide"], Stage.EventsOn(card.SceneObject));
        Stage.Run(1);
        Near.Equal(new(0, 0, 90), card.Transform.EulerAngles);
    }

    [Fact]
    public void Events_go_to_the_chosen_object_under_the_chosen_names_and_to_the_card_if_that_object_is_gone()
    {
        var table = new SceneObject("Table");
        card.DoTurnOver(Vector3.UnitX, 2, 1, table, "Face", "Back", "", "BackDown", "Done");
        Stage.Run(2);
        table.DestroyNow();
        // The target is already gone, so the event half way through falls back to the card.
        card.DoTurnOver(Vector3.UnitX, eventTarget: table);
        Stage.Run(0.5f);

        Assert.Equal(["Face", "Back", "BackDown", "Done"], Stage.EventsOn(table));
        Assert.Equal(["OnTheOtherSide"], Stage.EventsOn(card.SceneObject));
    }

    [Fact]
    public void A_missing_image_fails_before_any_tween_is_made()
    {
        Assert.Throws<NullReferenceException>(() => ((Image)null!).DoTurnOver(Vector3.UnitY, eventTarget: card.SceneObject));
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
