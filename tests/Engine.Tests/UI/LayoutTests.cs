/*
 * Tests how rows, columns and grids size and place their children. The tests build rects through
 * UITest, let Layout.Rebuild or a stage step do the work, and compare sizes and places. PlaceOf
 * measures a child from its parent's top-left corner, Wish attaches size wishes, and FixedArea
 * counts how often it is measured.
 */
namespace Corvane.Engine.Tests;

public class LayoutTests : UITest
{
    /// <summary>
    /// Padding and spacing take 30 of the width. At 100 the other 70 just covers the minima; at 160
    /// the extra 60 is half of the 120 missing to the preferred sizes, giving 40 and 90; at 280 the
    /// 60 beyond those is shared 1 to 2. At 50 the minima stand and the row overflows.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 40)]
    [InlineData(160, 40, 90)]
    [InlineData(280, 70, 180)]
    [InlineData(50, 30, 40)]
    public void A_row_grants_the_minimum_then_the_preferred_size_and_shares_out_the_rest(float width, float first, float second)
    {
        var row = AddRect(width, 60).SceneObject.AddComponent<HorizontalLayout>();
        (row.SetsWidths, row.Spacing, row.Padding, row.Alignment) = (true, 10, new(15, 5, 0, 20), new(0, 0));
        Wish(AddRect(1, 10, row), min: 30, preferred: 50, flexible: 1);
        Wish(AddRect(1, 30, row), min: 40, preferred: 140, flexible: 2);

        Stage.Step();

        // Alignment 0, 0 is the bottom left, and the lower padding of 20 puts the bottoms 40 below
        // the top: 40 - 10 = 30 here, 40 - 30 = 10 for the second.
        Near.Equal(new(15, 30, first, 10), PlaceOf(row, 0));
        Near.Equal(new(25 + first, 10, second, 30), PlaceOf(row, 1));
    }

    /// <summary>
    /// Cells repeat every 25 by 15. The corner sets the order within the block of cells, which
    /// itself stays at the top left: with LowerRight and 2 per column, the fifth cell opens the
    /// third column from the right, at x = 0. A count of 0 fits as many as the width holds, here 4.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, UIAxis.Horizontal, 3, 25, 15)]
    [InlineData(GridCorner.UpperRight, UIAxis.Horizontal, 4, 75, 15)]
    [InlineData(GridCorner.LowerLeft, UIAxis.Vertical, 3, 25, 15)]
    [InlineData(GridCorner.LowerRight, UIAxis.Vertical, 2, 0, 15)]
    [InlineData(GridCorner.UpperLeft, UIAxis.Horizontal, 0, 0, 15)]
    public void A_grid_puts_its_fifth_cell_where_corner_axis_and_count_say(GridCorner corner, UIAxis axis, int count, float x, float y)
    {
        var grid = AddRect(95, 100).SceneObject.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.StartCorner, grid.LineAxis, grid.ConstraintCount) = (new(20, 10), new(5), corner, axis, count);
        for (var i = 0; i < 5; i++)
            AddRect(parent: grid);

        Layout.Rebuild(grid.UIRect);

        Near.Equal(new(x, y, 20, 10), PlaceOf(grid, 4));
    }

    [Fact]
    public void Nested_layouts_follow_every_kind_of_change_within_the_frame()
    {
        var column = AddRect().SceneObject.AddComponent<VerticalLayout>();
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        column.SetsHeights = true;
        var inner = AddRect(parent: column).SceneObject.AddComponent<VerticalLayout>();
        var (a, b, c) = (AddRect(10, 10, inner), AddRect(10, 20, inner), AddRect(10, 40, inner));

        (Action Change, float Height)[] steps =
        [
            (() => { }, 70),
            (() => a.Size = new(10, 15), 75),
            (() => b.SceneObject.SetActive(false), 55),
            (() => inner.Spacing = 2, 57),
            (() => c.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true, 15),
            (() => b.SceneObject.SetActive(true), 37),
            (a.SceneObject.Destroy, 20),
            (() => inner.SceneObject.AddComponent<LayoutElement>().PreferredSize = new(-1, 25), 25),
            (() => inner.GetComponent<LayoutElement>()!.Enabled = false, 20),
        ];
        // The steps build on one another, so their order matters: ignoring c leaves a alone at 15
        // without spacing, and bringing b back gives 15 + 2 + 20 = 37.
        foreach (var (change, height) in steps)
        {
            change();
            Stage.Step();
            Assert.Equal(height, column.UIRect.Size.Y);
        }
    }

    [Fact]
    public void A_height_is_measured_at_the_final_width_and_only_after_a_change()
    {
        var column = AddRect(50, 500).SceneObject.AddComponent<VerticalLayout>();
        (column.SetsWidths, column.SetsHeights, column.Stretches) = (true, true, true);
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var area = AddRect(parent: column).SceneObject.AddComponent<FixedArea>();
        Layout.Rebuild(column.UIRect);
        // At its final width of 50 the area needs 1000 / 50 = 20; at the width of 10 that it asks
        // for, it would be 100.
        Assert.Equal(new(50, 20), area.UIRect.Size);

        // This step settles pending layout work before the count is reset, so a later measurement
        // could come only from the move.
        Stage.Step();
        area.Measured = 0;
        column.UIRect.AnchoredPosition = new(30);
        Stage.Step(3);
        Assert.Equal(0, area.Measured);
    }

    /// <summary>A child's rectangle, measured rightward and downward from its parent's top-left corner.</summary>
    private static Rect PlaceOf(LayoutGroup group, int index)
    {
        var child = (UIRect)group.Transform.GetChild(index);
        var (min, parent) = (child.LocalPosition.XY + child.Rect.Min, group.UIRect.Rect);
        // Y grows upward, so the distance from the top is the parent's upper edge less the child's
        // upper edge, which is min.Y plus its height.
        return new(new(min.X - parent.X, parent.YMax - min.Y - child.Size.Y), child.Size);
    }

    private static void Wish(UIRect rect, float min, float preferred, float flexible)
    {
        var element = rect.SceneObject.AddComponent<LayoutElement>();
        (element.MinSize, element.PreferredSize, element.FlexibleSize) = (new(min), new(preferred), new(flexible));
    }

    private sealed class FixedArea : UIBehaviour, ILayoutElement
    {
        public int Measured;

        public LayoutSize Measure(UIAxis axis)
        {
            Measured++;
            return new(0, axis == UIAxis.Horizontal ? 10 : 1000 / UIRect.Size.X);
        }
    }
}
