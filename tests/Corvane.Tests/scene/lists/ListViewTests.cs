/*
 * Drives a recycling list by finger, wheel, code and resizing, and checks that its few item
 * objects show the right indices in the right places. Tests build the list with AddList, which
 * also runs the first frame, then move it and step the stage. AssertViewIsFilled works out from
 * the scroll position which indices must be seen and where, while TakeFilled reads and clears the
 * record of fills, which splits that record into stages.
 */
using Corvane.Extensions;
using Corvane.UI;

namespace Corvane.Tests;

public class ListViewTests : ListTest
{
    [Theory]
    [InlineData(UIAxis.Vertical, 1, GridCorner.UpperLeft, false)]
    [InlineData(UIAxis.Horizontal, 1, GridCorner.UpperLeft, false)]
    [InlineData(UIAxis.Vertical, 3, GridCorner.UpperLeft, true)]
    [InlineData(UIAxis.Horizontal, 3, GridCorner.UpperLeft, false)]
    [InlineData(UIAxis.Vertical, 3, GridCorner.LowerLeft, false)]
    [InlineData(UIAxis.Horizontal, 3, GridCorner.UpperRight, false)]
    public void A_long_list_shows_every_index_in_its_place_to_its_end_and_back(UIAxis axis, int across, GridCorner corner, bool camera)
    {
        if (camera)
            UseCamera();
        var list = AddList(100_000, axis, across, corner);
        var objects = Content.ChildCount;
        // A finger drags the content against the way later items lie: up the screen for a vertical
        // upper-left list, where Direction is (1, -1) and this is 1.
        var onward = -Direction.Along(axis);
        // Rounds the rows up and leaves out the gap after the last: 100,000 items 3 across make
        // 33,334 rows, so the end is 1,666,700 - 10 - 200 = 1,666,490.
        var end = (100_000 + across - 1) / across * Pitch - Gap - 200;
        var wheelOnward = corner == GridCorner.UpperLeft ? -1 : 1;
        HashSet<int> filled = [.. TakeFilled()];

        foreach (var (way, goal) in new[] { (1, end), (-1, 0) })
        {
            for (var round = 0; round < 500 && Scrolled != goal; round++)
            {
                Swipe(way * onward * 300, frames: 20);
                Swipe(way * onward * 60_000, frames: 4);
                Watch(40, () => Stage.Step());
                Watch(5, () => TurnWheel(way * wheelOnward * (round + 1)));
                filled.UnionWith(TakeFilled());
            }

            Assert.Equal(goal, Scrolled);
        }

        Assert.Equal((100_000, objects), (filled.Count, Content.ChildCount));
        Assert.InRange(objects, 5 * across, 9 * across);

        void Swipe(float distance, int frames)
        {
            Stage.Finger.PressPixel(Middle);
            Watch(frames, () => Stage.Finger.DragToPixel(Stage.Finger.Pixel + Vector2.Zero.With(axis, distance / frames), frames: 1));
            Stage.Finger.Lift();
        }

        void Watch(int frames, Action frame)
        {
            for (var i = 0; i < frames; i++)
            {
                frame();
                AssertViewIsFilled(list, across);
            }
        }
    }

    /// <summary>
    /// A length is rows * 50 - 10, so 7 items 3 across take 3 rows and 140. A cache of 0 gives each
    /// item its own object, and an empty list keeps one object though nothing is filled.
    /// </summary>
    [Theory]
    [InlineData(100, 1, -1, 7, 340)]
    [InlineData(100, 3, 6, 9, 140)]
    [InlineData(30, 1, 0, 30, 1490)]
    [InlineData(7, 3, 0, 7, 140)]
    [InlineData(0, 1, -1, 1, 0)]
    public void The_first_fill_covers_the_extent_and_counts_a_last_row_that_is_not_full(
        int count, int across, int cache, int objects, float length)
    {
        AddList(count, across: across, setUp: list => list.cacheItemCount = cache);

        Assert.Equal((objects, length), (Content.ChildCount, Content.Size.Y));
        Assert.Equal(Enumerable.Range(0, Math.Min(count, Content.ChildCount)), TakeFilled());
    }

    [Fact]
    public void Objects_past_the_end_are_hidden_and_bound_to_the_last_index_until_they_are_needed_again()
    {
        var list = AddList(22, across: 3);
        TakeFilled();

        // The objects hold rows 0 to 6. Moving row 0 to the end makes it row 7, where only index
        // 21 exists, so the two surplus objects are bound to 21 as well and hidden. Padding of one
        // pitch stands in for the row that left.
        TurnWheel(-1);
        Assert.Equal([21, 21, 21], TakeFilled());
        Assert.Equal(Pitch, Content.GetComponent<LayoutGroup>()!.Padding.Top);
        Assert.Equal(("22", 0, false), (list.lastItem!.Name, list.lastItem.canvasGroup.Alpha, list.lastItem.canvasGroup.BlocksRaycasts));

        TurnWheel(1);
        Assert.Equal([2, 1, 0], TakeFilled());
        Assert.All(Content.GetComponentsInChildren<CanvasGroup>(), group => Assert.Equal((1, true), (group.Alpha, group.BlocksRaycasts)));
    }

    [Theory]
    [InlineData(UIAxis.Horizontal, GridCorner.UpperLeft)]
    [InlineData(UIAxis.Vertical, GridCorner.UpperLeft)]
    [InlineData(UIAxis.Horizontal, GridCorner.UpperRight)]
    [InlineData(UIAxis.Vertical, GridCorner.LowerLeft)]
    public void Scrolling_to_an_item_finds_it_after_recycling_too(UIAxis axis, GridCorner corner)
    {
        var list = AddList(300, axis, 3, corner, setUp: list => list.initIndex = 9);
        Assert.Equal(3 * Pitch, Scrolled);

        for (var row = 4; row < 30; row += 3)
        {
            list.Scroll(3 * row);
            Stage.Step();
            Assert.Equal(row * Pitch, Scrolled);
        }

        // Rows 0 and 99 are both far from the view at row 28, and neither call may move the list
        // from 28 * 50 = 1400.
        list.Scroll(0);
        list.Scroll(299);
        Assert.Equal(28 * Pitch, Scrolled);
    }

    [Fact]
    public void A_glide_holds_its_item_until_the_next_drag()
    {
        var list = AddList(100);
        list.Scroll(3, 5);
        Stage.Run(0.1f);
        Assert.InRange(Scrolled, 50, 70);

        // A wheel turn against the glide does not cancel it, and the list still comes to rest on
        // item 3. The drag below does, and leaves it at item 1.
        TurnWheel(1);
        Stage.Run(3);
        Assert.Equal(3 * Pitch, Scrolled, 0.01);

        Stage.Finger.PressPixel(Middle).DragToPixel(new(200, 90), frames: 11);
        Stage.Run(0.5f);
        Stage.Finger.Lift();
        Stage.Run(1);
        Assert.Equal(Pitch, Scrolled, 0.01);
    }

    [Fact]
    public void A_viewport_that_moves_and_grows_is_still_filled()
    {
        var list = AddList(100);
        TurnWheel(-10);
        TurnWheel(3);

        Scroll.UIRect.AnchoredPosition = new(0, -80);
        Scroll.UIRect.Size = new(200, 260);
        for (var i = 0; i < 10; i++)
        {
            Stage.Step();
            AssertViewIsFilled(list, across: 1);
            TurnWheel(-1);
        }
    }

    [Theory]
    [InlineData(UIAxis.Vertical, 1, GridCorner.UpperLeft, -1, 0)]
    [InlineData(UIAxis.Vertical, 1, GridCorner.UpperLeft, 6, -20)]
    [InlineData(UIAxis.Vertical, 3, GridCorner.UpperLeft, -1, -100)]
    [InlineData(UIAxis.Horizontal, 3, GridCorner.UpperRight, -1, 22)]
    public void A_viewport_that_outgrows_the_item_objects_gets_more_of_them(
        UIAxis axis, int across, GridCorner corner, int cache, int notches)
    {
        var list = AddList(100, axis, across, corner, list => list.cacheItemCount = cache);
        TurnWheel(notches);

        foreach (var length in new[] { 700, 200, 730, 6000 })
        {
            Scroll.UIRect.Size = Scroll.UIRect.Size.With(axis, length);
            for (var frame = 0; frame < 60; frame++)
            {
                Stage.Step();
                AssertViewIsFilled(list, across);
            }

            var rows = (100 + across - 1) / across;
            Assert.Equal(rows * Pitch - Gap, Content.Size.Along(axis) + MathF.Abs(Scroll.Overhang.Along(axis)));
            // Objects made for 700 may be kept after shrinking to 200, so the limit stays at 700 /
            // 50 + 5 = 19 rows; at 6000 it is the row count, 100 or 34.
            Assert.InRange(Content.ChildCount / across, 1, Math.Min(Math.Max(length, 700) / Pitch + 5, rows));
        }
    }

    [Fact]
    public void A_viewport_that_grows_while_the_list_runs_backward_is_filled_at_both_ends()
    {
        var list = AddList(100);
        TurnWheel(-20);
        TurnWheel(5);

        // Growth and a backward turn arrive together, so rows can be missing after the last object
        // as well as before the first.
        Scroll.UIRect.Size = new(200, 330);
        TurnWheel(1);
        AssertViewIsFilled(list, across: 1);
    }

    [Fact]
    public void A_tap_clicks_the_item_and_then_the_view_and_a_drag_clicks_neither()
    {
        var list = AddList(100);
        var item = Content.GetChild(2);
        Stage.Events.Clear();

        Stage.Finger.Click(item);
        Assert.Equal(["3 OnPointerDown", "3 OnPointerUp", "3 OnClick", $"{list.Name} OnItemClick"], Stage.Events.Select(e => $"{e}"));
        Assert.Equal([2], Stage.Events[2].Args);
        Assert.Equal([item.SceneObject, 2], Stage.Events[3].Args);

        Stage.Events.Clear();
        Stage.Finger.Press(item).DragToPixel(Stage.Finger.Pixel + new Vector2(0, 15)).Lift();
        Assert.Equal(["OnPointerDown", "OnPointerUp"], Stage.Events.Select(e => e.Name));
    }

    [Fact]
    public void A_list_refuses_to_scroll_both_ways()
    {
        // The setup runs after the list is added but before its first frame, so that frame meets
        // both directions switched on.
        AddList(10, setUp: _ => Scroll.Horizontal = true);

        Assert.Equal(["ListView cannot support to scroll both horizontal and vertical"], Stage.TakeLog(LogLevel.Error));
        Assert.Empty(TakeFilled());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hint_goes_to_the_end_and_gives_input_back_however_it_ends(bool killed)
    {
        // With an object made for each item, the content is 10 * 50 - 10 = 490 long and its end
        // lies at 490 - 200 = 290.
        var list = AddList(10, UIAxis.Horizontal, setUp: list => list.cacheItemCount = 0);
        var group = list.GetComponent<CanvasGroup>()!;

        list.ScrollAroundHorizontal(1, delay: 0.5f);
        Stage.Run(1.5f);
        Assert.Equal(290, Scrolled, 0.5);
        Assert.False(group.BlocksRaycasts);

        if (killed)
            Tweens.KillAll();
        // Killing the tween leaves the list at the end, yet the raycasts it had blocked must come
        // back.
        Stage.Run(1.1f);
        Assert.Equal(killed ? 290 : 0, Scrolled, 0.5);
        Assert.True(group.BlocksRaycasts);
    }

    [Fact]
    public void The_hint_measures_content_without_a_width_by_its_fitter_or_does_nothing()
    {
        var scroll = AddScrollRect(UIAxis.Horizontal, contentLength: 0);
        var (view, content) = (scroll.SceneObject.AddComponent<ScrollView>(), scroll.Content!.SceneObject);
        view.ScrollAroundHorizontal(1);
        Assert.Equal(0, Tweens.ActiveCount);

        content.AddComponent<LayoutElement>().PreferredSize = new(500);
        content.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        // The rectangle has been given no width, so the distance comes from the fitter's preferred
        // size: 500 - 200 = 300.
        view.ScrollAroundHorizontal(1);
        Stage.Run(1);
        Assert.Equal(-300, scroll.Content.AnchoredPosition.X, 0.5);
    }

    /// <summary>Every index that has a place in the viewport is shown there, by exactly one object.</summary>
    private void AssertViewIsFilled(ListView list, int across)
    {
        var (view, unit) = (Scroll.UIRect.GetWorldRect(), Scroll.Transform.WorldScale.X);
        var start = view.PointAt(Content.Pivot);
        // Hidden objects repeat the last index and must be left out, since ToDictionary throws on
        // a repeated key. That throw is also what catches two visible objects with one index.
        var shown = Content.GetComponentsInChildren<ScrollViewItem>().Where(item => item.canvasGroup.Alpha > 0).ToDictionary(i => i.index);
        // A row must show more than one pixel at the start to be demanded here: at a scroll of 38
        // row 0 still counts, at 39 it does not. Max covers a list pulled before its start.
        var firstRow = Math.Max((int)((Scrolled + Gap + 1) / Pitch), 0);
        var lastRow = (int)((Scrolled + Scroll.UIRect.Size.Along(Axis) - 1) / Pitch);
        for (var index = firstRow * across; index < Math.Min((lastRow + 1) * across, list.itemCount); index++)
        {
            Assert.True(shown.TryGetValue(index, out var item), $"Item {index} is missing at {Scrolled}.");
            // Index 7 of 3 across at a scroll of 120 has column 1 and row 2, so its centre is
            // expected at 50 + 20 = 70 across and 100 - 120 + 20 = 0 along.
            var expected = new Vector2(index % across * Pitch).With(Axis, index / across * Pitch - Scrolled) + new Vector2(Cell / 2);
            // Direction turns offsets so that later items count as positive from any corner, and
            // the unit brings world lengths back to pixels.
            Near.Equal(expected, (item.Transform.Position.XY - start) * Direction / unit, tolerance: 1);
        }
    }
}
