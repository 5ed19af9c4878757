using Corvane.UI;

namespace Corvane.Tests;

/// <summary>Builds lists of square items in a viewport of 200 by 200.</summary>
public abstract class ListTest(bool drawn = false) : UITest(drawn)
{
    protected const int Cell = 40;
    protected const int Gap = 10;
    protected const int Pitch = Cell + Gap;

    protected ScrollRect Scroll { get; private set; } = null!;

    protected UIRect Content => Scroll.Content!;

    protected UIAxis Axis => Scroll.Vertical ? UIAxis.Vertical : UIAxis.Horizontal;

    /// <summary>The way that later items lie.</summary>
    protected Vector2 Direction => Vector2.One - 2 * Content.Pivot;

    /// <summary>How far the list is from its start.</summary>
    protected float Scrolled => -(Content.AnchoredPosition * Direction).Along(Axis);

    /// <summary>Adds a list, a grid if it has more than one item across, and runs its first frame.</summary>
    protected ListView AddList(
        int count, UIAxis axis = UIAxis.Vertical, int across = 1, GridCorner corner = GridCorner.UpperLeft, Action<ListView>? setUp = null)
    {
        Scroll = AddScrollRect(axis, corner: new(corner == GridCorner.UpperRight ? 1 : 0, corner == GridCorner.LowerLeft ? 0 : 1));
        AddPanel<Image>(Cell, Cell, Content).Color = Color.Red;
        if (across > 1)
        {
            var grid = Content.SceneObject.AddComponent<GridLayout>();
            (grid.CellSize, grid.Spacing, grid.ConstraintCount) = (new(Cell), new(Gap), across);
            grid.LineAxis = axis == UIAxis.Vertical ? UIAxis.Horizontal : UIAxis.Vertical;
            (grid.StartCorner, grid.Alignment) = (corner, Content.Pivot);
        }
        else
        {
            ((LinearLayout)Content.SceneObject.AddComponent(axis == UIAxis.Vertical ? typeof(VerticalLayout) : typeof(HorizontalLayout)))
                .Spacing = Gap;
        }

        var list = Scroll.SceneObject.AddComponent<ListView>();
        list.itemCount = count;
        setUp?.Invoke(list);
        Stage.Step();
        return list;
    }

    /// <summary>The indices of the "FillItem" events since the last call.</summary>
    protected List<int> TakeFilled()
    {
        List<int> filled = [.. Stage.Events.Where(raised => raised.Name == "FillItem").Select(raised => (int)raised.Args[1]!)];
        Stage.Events.Clear();
        return filled;
    }
}
