namespace Corvane.Engine;

/// <summary>Puts the children into cells of one size, line by line.</summary>
public sealed class GridLayout : LayoutGroup
{
    [field: Stored]
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    [field: Stored]
    public Vector2 Spacing { get; set => Change(ref field, value); }

    [field: Stored]
    public GridCorner StartCorner { get; set => Change(ref field, value); }

    /// <summary>The way that a line runs: horizontal fills row after row, vertical fills column after column.</summary>
    [field: Stored]
    public UIAxis LineAxis { get; set => Change(ref field, value); }

    /// <summary>The cells in a line; 0 for as many as fit.</summary>
    [field: Stored]
    public int ConstraintCount { get; set => Change(ref field, value); }

    /// <summary>The cells in a line as things stand.</summary>
    public int CellsPerLine => ConstraintCount > 0
        ? ConstraintCount
        : Math.Max((int)((Room(LineAxis) + Spacing.Along(LineAxis)) / Pitch(LineAxis) + 1e-3f), 1);

    /// <summary>The way that cells follow each other from the start corner: +1 or -1 on each axis.</summary>
    public Vector2 Direction => new(
        StartCorner is GridCorner.UpperLeft or GridCorner.LowerLeft ? 1 : -1,
        StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight ? 1 : -1);

    private protected override LayoutSize Measure(List<UIRect> children, UIAxis axis)
    {
        var adapts = axis == LineAxis && ConstraintCount <= 0;
        var length = LengthOf(adapts ? children.Count : CellsAlong(axis, children.Count), axis);
        return new(adapts ? MathF.Min(length, CellSize.Along(axis)) : length, length);
    }

    private protected override void Arrange(List<UIRect> children, UIAxis axis)
    {
        var (perLine, cells) = (CellsPerLine, CellsAlong(axis, children.Count));
        var start = AlignedStart(axis, LengthOf(cells, axis));
        var reversed = axis == UIAxis.Horizontal ? Direction.X < 0 : Direction.Y > 0;
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis == LineAxis ? i % perLine : i / perLine;
            Place(children[i], axis, start + (reversed ? cells - 1 - cell : cell) * Pitch(axis), CellSize.Along(axis));
        }
    }

    private float Pitch(UIAxis axis) => (CellSize + Spacing).Along(axis);

    private float LengthOf(int cells, UIAxis axis) => cells == 0 ? 0 : cells * Pitch(axis) - Spacing.Along(axis);

    private int CellsAlong(UIAxis axis, int count) =>
        axis == LineAxis || count == 0 ? Math.Min(count, CellsPerLine) : (count - 1) / CellsPerLine + 1;
}
