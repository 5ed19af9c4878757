namespace Corvane.UI;

/// <summary>A paged view along one axis. Items grow toward its centre, and when it is let go it glides to the nearest.</summary>
public partial class Gallery : ScrollView
{
    public int itemCount;

    /// <summary>Without one, the first child of the content is the template.</summary>
    public SceneObject? itemTemplate;

    /// <summary>Marks the centre; items reach their least scale at its size from there. Without it nothing scales or snaps.</summary>
    public UIRect? snapCenter;

    public float snapSpeed = 10;

    /// <summary>The speed below which a fling gives way to snapping.</summary>
    public float stopSpeed = 1000;

    public float minScale = 0.75f;
    public float maxScale = 1;
    public int initIndex;
    public Button? backwardButton;
    public Button? forwardButton;
    public CurrentItemChangedEvent onCurrentItemChanged = new();

    protected LayoutGroup? contentLayoutGroup;
    protected Vector2 itemSize;
    protected ScrollViewItem? scrollTarget;
    protected float scrollSpeed;
    protected Sequence? autoScrollTween;

    private int _currentIndex;
    private Vector2? paddedFor;

    /// <summary>The item last snapped to. Listeners of the change still read the old index here.</summary>
    public int currentIndex
    {
        get => _currentIndex;
        protected set
        {
            if (value == _currentIndex)
                return;
            onCurrentItemChanged.Invoke(_currentIndex, value);
            _currentIndex = value;
        }
    }

    public bool scrolling => scrollRect.Velocity.Length() >= stopSpeed;

    /// <summary>Glides to an item from the next frame on; at speed 0 it jumps.</summary>
    public void Scroll(int index, float speed = 0)
    {
        if (ItemAt(content, index) is { } item)
            (scrollTarget, scrollSpeed) = (item, speed);
    }

    public bool CanScrollBackward() => currentIndex > 0;

    public bool CanScrollForward() => currentIndex < itemCount - 1;

    public void ScrollBackward()
    {
        if (CanScrollBackward())
            Scroll(currentIndex - 1, snapSpeed);
    }

    public void ScrollForward()
    {
        if (CanScrollForward())
            Scroll(currentIndex + 1, snapSpeed);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        scrollTarget = null;
        StopAutoScroll();
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        scrollTarget = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        contentLayoutGroup = content.GetComponent<LayoutGroup>();
        backwardButton.OrNull()?.OnClick.AddListener(ScrollBackward);
        forwardButton.OrNull()?.OnClick.AddListener(ScrollForward);
        itemTemplate = TemplateOf(content, itemTemplate);
        itemSize = SizeOf(itemTemplate);
    }

    protected override void OnFirstFrame()
    {
        if (ScrollsBothWays)
        {
            ConsoleLog.Error("Gallery cannot support to scroll both horizontal and vertical");
            return;
        }

        // The viewport may get its size from a layout that has not had its turn yet.
        Layout.RebuildDirty();
        PadForViewport();
        for (var i = 0; i < itemCount; i++)
            FillItem(content, itemTemplate, i);
        Scroll(initIndex);
    }

    protected override void OnFrame()
    {
        if (ScrollsBothWays)
            return;
        PadForViewport();
        if (content.ChildCount < itemCount)
            FillItem(content, itemTemplate, content.ChildCount);
        if (!dragging && ScrollAxis is { } axis)
            CheckScroll(axis);
    }

    protected override void OnDisable() => StopAutoScroll();

    /// <summary>Leaves enough room at both ends for the first and the last item to reach the middle, also after a resize.</summary>
    private void PadForViewport()
    {
        if (paddedFor == viewport.Size || ScrollAxis is not { } axis || contentLayoutGroup is not { } group)
            return;

        paddedFor = viewport.Size;
        var side = Scalar.RoundToInt((viewport.Size - itemSize).Along(axis) * 0.5f);
        group.Padding = axis == UIAxis.Horizontal
            ? group.Padding with { Left = side, Right = side }
            : group.Padding with { Top = side, Bottom = side };
    }

    /// <summary>Carries the old index and the new one.</summary>
    public sealed class CurrentItemChangedEvent : BoundEvent<int, int>;
}
