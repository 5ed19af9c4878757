/*
 * Checks a list on the rendered screen: items are clipped to the viewport, touches outside it are
 * ignored, and idle frames allocate nothing.
 */
namespace Corvane.Tests;

public class ListDrawingTests() : ListTest(drawn: true)
{
    [Fact]
    public void A_list_is_drawn_and_touched_only_within_its_viewport()
    {
        AddList(100, across: 3);
        TurnWheel(-2);

        var screen = Stage.Screenshot();
        Assert.Equal(new(100, 100, 140, 200), screen.AreaOf(Color.Red));
        // The viewport's 200 pixels hold four pitches of 50, so four cells' height is red at any
        // scroll offset.
        Assert.Equal(3 * Cell * 4 * Cell, screen.Where(Color.Red).Count);

        Stage.Events.Clear();
        Stage.Finger.PressPixel(new(120, 90)).Lift();
        Assert.Empty(Stage.Events);
    }

    [Fact]
    public void A_list_at_rest_allocates_nothing()
    {
        AddList(100);
        Scroll.VerticalScrollbar = AddPanel<Scrollbar>();
        AddPanel<Button>();
        Stage.Step(10);

        Allocations.None(() => Stage.Step(10));
    }
}
