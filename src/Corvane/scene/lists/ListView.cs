using Corvane.Extensions;

namespace Corvane.UI;

/// <summary>
/// A list or grid along one axis that has only enough item objects to cover its viewport. As it scrolls, rows move from one
/// end to the other, and the layout's padding stands in for those that have gone by.
/// </summary>
public partial class ListView : ScrollView
{
    public int itemCount;

    /// <summary>Without one, the first child of the list is the template.</summary>
    public SceneObject? itemTemplate;

    /// <summary>The rectangle that holds the items; by default the scrolled content itself.</summary>
    public UIRect listParent = null!;

    public int initIndex;

    /// <summary>How many items' length the item objects must exceed: negative for the viewport and two rows, 0 for all of them.</summary>
    public int cacheItemCount = -1;

    protected Vector2 itemSize;
    protected Vector2 itemSpacing;

    /// <summary>The distance from one row to the next, in whole units as the padding counts.</summary>
    protected Vector2 itemOffset;

    protected Vector2 listParentSize;
    protected LayoutGroup? contentLayoutGroup;

    /// <summary>The viewport in the world.</summary>
    protected Rect viewportRect;

    protected Vector2 viewportSize;

    /// <summary>The item that the content is pulled to, until the next drag.</summary>
    protected ScrollViewItem? scrollTarget;

    protected float scrollSpeed;

    /// <summary>The items in a row across the scrolling axis.</summary>
    protected int constraintCount = 1;

    /// <summary>The way that later items lie: +1 or -1 on each axis.</summary>
    protected Vector2 direction = new(1, -1);

    private State _state;
    private Vector2 _lastPosition;
    private Padding startPadding;

    // The longest viewport that the item objects have been made for.
    private float coveredLength;

    public enum State
    {
        Idle,

        /// <summary>Toward later items.</summary>
        Forward,
        Backward,
    }

    public int currentIndex { get; set; }

    public ScrollViewItem? firstItem => ItemAt(listParent, 0);

    public ScrollViewItem? lastItem => ItemAt(listParent, listParent.ChildCount - 1);

    /// <summary>The index that the first item object stands for.</summary>
    public int itemIndexOffset => firstItem?.index ?? 0;

    /// <summary>Brings an item to the start of the view, at once or gliding. An index without an item object is ignored.</summary>
    public void Scroll(int index, float speed = 0)
    {
        if (ItemAt(listParent, index - itemIndexOffset) is not { } item)
            return;
        if (speed > 0)
            (scrollTarget, scrollSpeed) = (item, speed);
        else
            Scroll(item.uiRect, 0);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        (_lastPosition, scrollTarget) = (content.AnchoredPosition, null);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        scrollTarget = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        listParent = listParent.OrNull() ?? content;
        contentLayoutGroup = listParent.GetComponent<LayoutGroup>();
        startPadding = contentLayoutGroup?.Padding ?? default;
        listParentSize = startPadding.Total;
        itemTemplate = TemplateOf(listParent, itemTemplate);
        if (contentLayoutGroup is GridLayout grid)
            (itemSize, itemSpacing, constraintCount, direction) = (grid.CellSize, grid.Spacing, grid.CellsPerLine, grid.Direction);
        else if (contentLayoutGroup is LinearLayout line)
            (itemSize, itemSpacing) = (SizeOf(itemTemplate), Vector2.Zero.With(line.Axis, line.Spacing));
    }

    protected override void OnFirstFrame()
    {
        // The viewport may get its size from a layout that has not had its turn yet.
        Layout.RebuildDirty();
        itemOffset = Vector2.Round(itemSize + itemSpacing);
        ReadViewport();
        if (ScrollsBothWays)
            ConsoleLog.Error("ListView cannot support to scroll both horizontal and vertical");
        else if (ScrollAxis is { } axis)
            Fill(axis);

        _lastPosition = content.AnchoredPosition;
        Scroll(initIndex);
    }

    protected override void OnFrame()
    {
        var moved = (content.AnchoredPosition - _lastPosition) * direction;
        _lastPosition = content.AnchoredPosition;
        if (ScrollAxis is not { } axis)
            return;

        _state = moved.Along(axis) switch { < 0 => State.Forward, > 0 => State.Backward, _ => State.Idle };
        if (scrollTarget.IsAlive())
        {
            scrollTarget.canvasGroup.Interactable = true;
            Scroll(scrollTarget.uiRect, scrollSpeed);
        }

        Recycle(axis);
    }

    /// <returns>Whether the viewport has changed its size.</returns>
    private bool ReadViewport()
    {
        var before = viewportSize;
        (viewportRect, viewportSize) = (viewport.GetWorldRect(), viewport.Size);
        return viewportSize != before;
    }

    private void Fill(UIAxis axis)
    {
        var (size, spacing) = (itemSize.Along(axis), itemSpacing.Along(axis));
        var extent = cacheItemCount < 0 ? viewportSize.Along(axis) + 2 * size : size * cacheItemCount / constraintCount;
        var length = listParentSize.Along(axis);
        for (var (first, isCovered) = (0, false); first < itemCount && !isCovered; first += constraintCount)
        {
            for (var i = first; i < Math.Min(first + constraintCount, itemCount); i++)
                FillItem(listParent, itemTemplate, i);
            isCovered = extent > 0 && extent < length;
            length += first == 0 ? size : spacing + size;
        }

        coveredLength = viewportSize.Along(axis);
        SetLength(axis, length);
        TellOverhang(axis);
    }

    // The size across is read anew, since anchors may have stretched it.
    private void SetLength(UIAxis axis, float length) => listParent.SetSize(listParentSize = listParent.Size.With(axis, length));

    private void Scroll(UIRect item, float speed)
    {
        if (ScrollAxis is not { } axis)
            return;

        Layout.RebuildDirty();
        var stop = StopAt(item, axis, startPadding, itemSize);

        // A list that runs left or up is held by its right or bottom edge.
        var spare = (listParent.Size - itemSize).Along(axis);
        if (axis == UIAxis.Horizontal && direction.X < 0)
            stop += spare - startPadding.Total.X;
        else if (axis == UIAxis.Vertical && direction.Y > 0)
            stop -= spare - 2 * startPadding.Bottom;
        MoveContent(axis, stop, speed);
    }
}
