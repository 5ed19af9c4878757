/*
 * Checks rectangle helpers that convert between local, world and screen space, measure layouts,
 * and resize or move one rectangle to match another. The canvas is centred on pixel (200, 200),
 * and with a camera 40 pixels make one world unit, which links the pixel and world numbers
 * expected here.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class UIRectExtensionTests : UITest
{
    [Fact]
    public void Screen_rectangles_round_halves_to_even_and_use_only_the_canvas_they_are_given()
    {
        var rect = AddRect(20, 21);
        rect.Position = new(20.5f, 31, 0);
        // Edges are rounded, not the size: x runs from 10.5 to 30.5 and becomes 10 to 30, y runs
        // from 20.5 to 41.5 and becomes 20 to 42, hence a height of 22.
        Assert.Equal(new(10, 20, 20, 22), rect.GetScreenRect(Canvas));

        UseCamera();
        (rect.AnchoredPosition, rect.Size, rect.LocalScale) = (default, new(80, 160), new(-1, 1, 1));
        Stage.Step();
        Assert.Equal(new(160, 120, 80, 160), rect.GetScreenRect(Canvas));
        Assert.Equal(new(-1, -2, 2, 4), rect.GetScreenRect());
        Near.Equal(new(-1, -2, 2, 4), rect.GetWorldRect());
        Near.Equal(new(2, 4), rect.GetWorldSize());
        // Without a camera the same point is taken as world units, far outside a box of two by
        // four.
        Assert.Equal((true, false), (rect.HitTest(new(170, 130), Canvas.WorldCamera), rect.HitTest(new(170, 130))));
    }

    [Fact]
    public void Fitting_sizes_follow_each_axis_mode_without_waiting_for_a_frame()
    {
        var row = AddRect(7, 7);
        row.SceneObject.AddComponent<HorizontalLayout>(layout => layout.SetsWidths = layout.SetsHeights = true);
        foreach (var child in new[] { AddRect(parent: row), AddRect(parent: row) })
            child.SceneObject.AddComponent<LayoutElement>(element => (element.MinSize, element.PreferredSize) = (new(10), new(30)));
        Assert.Equal(new(7, 7), row.GetSize());
        Assert.Equal([default, default], row.SelectUIPath());

        var fitter = row.SceneObject.AddComponent<ContentSizeFitter>(fitter => fitter.HorizontalFit = FitMode.MinSize);
        Assert.Equal(new(20, 30), row.GetSize());
        Assert.Equal((20, 30), (row.GetFittingWidth(fitter), row.GetFittingHeight(fitter)));
        // Both children shrink to their minimum width of 10, so their centres lie 5 and 15 from
        // the left.
        Assert.Equal([new Vector2(5, -5), new Vector2(15, -5)], row.SelectAnchorPositions());

        _ = new SceneObject("Plain", row);
        Assert.Throws<InvalidCastException>(row.SelectUIPath);
    }

    [Fact]
    public void Resizing_keeps_the_pivot_whatever_the_anchors()
    {
        var rect = AddRect();
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax, rect.Size) = (new(0, 1), new(0.2f), new(0.7f), new(100, 50));
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);

        rect.SetSize(new(120, 80));

        // The pivot is the upper left corner, so 20 more width goes to the right edge and 30 more
        // height to the lower one.
        Near.Equal(new(0, -30), rect.OffsetMin - min);
        Near.Equal(new(20, 0), rect.OffsetMax - max);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rectangle_is_centred_on_or_pinned_to_one_on_another_canvas(bool targetHasCamera)
    {
        if (targetHasCamera)
            UseCamera();
        var target = AddRect(60, 40);
        (target.AnchoredPosition, target.Pivot) = (new(50, -30), default);
        var parent = AddRect(parent: UIRect.Create("Overlay").SceneObject.AddComponent<Canvas>());
        (parent.LocalScale, parent.Pivot) = (new(2), new(1, 0));
        var self = AddRect(30, 20, parent);
        self.Pivot = new(1);
        Stage.Step();

        // The pivots meet at (200 + 50, 200 - 30) = (250, 170). Matching centres then adds half
        // the target's 60 by 40, giving (280, 190), despite the parent's scale of 2.
        self.MakeSameAnchorAs(target);
        Near.Equal(new(250, 170), self.Position.XY, 0.01f);
        self.MakeSameCenterAs(target);
        Near.Equal(new(280, 190), Pointer.PixelOf(self), 0.01f);
        Assert.Throws<InvalidOperationException>(() => ((UIRect)Canvas.Transform).MakeSameCenterAs(target));
    }

    [Fact]
    public void A_rectangle_fits_over_another_of_a_different_scale_or_over_a_box_in_the_world()
    {
        Stage.AddCamera();
        var (target, parent) = (AddRect(60, 40), AddRect());
        (target.AnchoredPosition, parent.LocalScale) = (new(50, -30), new(2));
        var self = AddRect(parent: parent);

        self.FitTo(target);
        Near.Equal(target.GetWorldRect(), self.GetWorldRect());
        self.FitTo(new Bounds(new(1, 2, 0), new(2, 1, 0)));
        // The box runs from (0, 1.5) to (2, 2.5); at 40 pixels a unit from the centre at 200 that
        // is (200, 260) and 80 by 40.
        Near.Equal(new(200, 260, 80, 40), self.GetWorldRect());
    }

    [Fact]
    public void Screen_points_land_on_the_plane_or_give_the_miss_marker()
    {
        UseCamera();
        var rect = AddRect();
        Stage.Step();
        var box = rect.ScreenToWorldInRectangle(new Rect(200, 240, 80, 40));
        Near.Equal(new(0, 1, 90), box.Min);
        Near.Equal(new(2, 2, 90), box.Max);
        Near.Equal(new(40, -20), rect.ScreenToLocalInRectangle(new Vector2(240, 180)));

        // A quarter turn stands the plane edge on to the view, so the ray through the point never
        // meets it.
        rect.LocalEulerAngles = new(0, 90, 0);
        Assert.Equal(Vector2.NegativeInfinity, rect.ScreenToLocalInRectangle(new Vector2(240, 180)));
        Assert.Equal(Vector3.NegativeInfinity, rect.ScreenToWorldInRectangle(new Vector2(240, 180)));
    }
}
