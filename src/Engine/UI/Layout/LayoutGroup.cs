namespace Corvane.Engine;

/// <summary>Places the active children of its rectangle, anchoring each to the top-left corner.</summary>
public abstract class LayoutGroup : LayoutBehaviour, ILayoutElement
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<UIRect> members = [];

    [field: Stored]
    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when there is room to spare: (0, 1) is the top-left, (0.5, 0.5) the middle.</summary>
    [field: Stored]
    public Vector2 Alignment { get; set => Change(ref field, value); } = TopLeft;

    public LayoutSize Measure(UIAxis axis)
    {
        var (inner, padding) = (Measure(FindMembers(), axis), Padding.Total.Along(axis));
        return inner with { Min = inner.Min + padding, Preferred = inner.Preferred + padding };
    }

    protected override void OnChildrenChanged() => Layout.MarkDirty(this);

    internal void Arrange(UIAxis axis) => Arrange(FindMembers(), axis);

    /// <summary>What the children need, without the padding.</summary>
    private protected abstract LayoutSize Measure(List<UIRect> children, UIAxis axis);

    private protected abstract void Arrange(List<UIRect> children, UIAxis axis);

    private protected float Room(UIAxis axis) => (UIRect.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or top edge something of a length starts when it is aligned within the padding.</summary>
    private protected float AlignedStart(UIAxis axis, float length) => axis == UIAxis.Horizontal
        ? Padding.Left + (Room(axis) - length) * Alignment.X
        : Padding.Top + (Room(axis) - length) * (1 - Alignment.Y);

    /// <summary>Puts a child at a distance from the left or top edge.</summary>
    private protected static void Place(UIRect child, UIAxis axis, float start, float length)
    {
        var size = child.Size.With(axis, length);
        (child.AnchorMin, child.AnchorMax) = (TopLeft, TopLeft);
        child.SizeDelta = size;
        var position = axis == UIAxis.Horizontal ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    private List<UIRect> FindMembers()
    {
        members.Clear();
        foreach (var child in Transform.Children)
        {
            var ignored = child.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };
            if (child is UIRect { SceneObject.ActiveSelf: true } rect && !ignored)
                members.Add(rect);
        }

        return members;
    }
}
