using System.Globalization;

namespace Corvane.UI;

/// <summary>One item of a scroll view. It tells the graphs when it must be filled, and when it is pressed or clicked.</summary>
[Requires(typeof(CanvasGroup))]
public class ScrollViewItem : Behaviour, IDragHandler, IScrollHandler, IPressHandler, IClickHandler
{
    public int index;

    private ScrollView? scrollView;

    public UIRect uiRect => (UIRect)Transform;

    public CanvasGroup canvasGroup => field = field.OrNull() ?? GetComponent<CanvasGroup>()!;

    /// <summary>Binds the item to an index, names its object by that counted from 1, and raises "FillItem" on the view.</summary>
    public void Init(ScrollView scrollView, int newIndex)
    {
        (this.scrollView, index) = (scrollView, newIndex);
        Name = (newIndex + 1).ToString(CultureInfo.InvariantCulture);
        CustomEvents.Trigger(scrollView.SceneObject, "FillItem", SceneObject, index);
    }

    public void OnBeginDrag(PointerEvent eventData) => scrollView?.OnBeginDragOfItem(eventData);

    public void OnDrag(PointerEvent eventData) => scrollView?.OnDragOfItem(eventData);

    public void OnEndDrag(PointerEvent eventData) => scrollView?.OnEndDragOfItem(eventData);

    public void OnScroll(PointerEvent eventData) => scrollView?.OnScrollOfItem(eventData);

    public void OnPointerDown(PointerEvent eventData) => CustomEvents.Trigger(SceneObject, "OnPointerDown", index);

    public void OnPointerUp(PointerEvent eventData) => CustomEvents.Trigger(SceneObject, "OnPointerUp", index);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (eventData.Dragging)
            return;
        CustomEvents.Trigger(SceneObject, "OnClick", index);
        if (scrollView.IsAlive())
            CustomEvents.Trigger(scrollView.SceneObject, "OnItemClick", SceneObject, index);
    }

    protected override void OnFirstFrame() => scrollView = scrollView.OrNull() ?? GetComponentInParent<ScrollView>();
}
