using Corvane.Extensions;
using Corvane.Extensions.Tween;

namespace Corvane.UI;

/// <summary>The base of the scrolling lists. It knows when it is dragged, and lets drags that start on an item scroll it.</summary>
[Requires(typeof(CanvasGroup), typeof(ScrollRect))]
public class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    protected CanvasGroup canvasGroup = null!;
    protected ScrollRect scrollRect = null!;
    protected UIRect content = null!;
    protected UIRect viewport = null!;
    protected bool dragging;

    private TweenHandle? hint;

    /// <summary>The one axis that scrolls; null when neither does, or both.</summary>
    private protected UIAxis? ScrollAxis =>
        scrollRect.Horizontal == scrollRect.Vertical ? null : scrollRect.Horizontal ? UIAxis.Horizontal : UIAxis.Vertical;

    private protected bool ScrollsBothWays => scrollRect.Horizontal && scrollRect.Vertical;

    public virtual void OnBeginDrag(PointerEvent eventData) => dragging = true;

    public virtual void OnDrag(PointerEvent eventData)
    {
    }

    public virtual void OnEndDrag(PointerEvent eventData) => dragging = false;

    public virtual void OnScroll(PointerEvent eventData)
    {
    }

    public virtual void OnBeginDragOfItem(PointerEvent eventData)
    {
        scrollRect.OnBeginDrag(eventData);
        OnBeginDrag(eventData);
    }

    public virtual void OnDragOfItem(PointerEvent eventData)
    {
        scrollRect.OnDrag(eventData);
        OnDrag(eventData);
    }

    public virtual void OnEndDragOfItem(PointerEvent eventData)
    {
        scrollRect.OnEndDrag(eventData);
        OnEndDrag(eventData);
    }

    public virtual void OnScrollOfItem(PointerEvent eventData)
    {
        scrollRect.OnScroll(eventData);
        OnScroll(eventData);
    }

    /// <summary>Shows that there is more to see by scrolling to the right end and back. Pointers pass through the view meanwhile.</summary>
    /// <param name="duration">The seconds for each way.</param>
    public void ScrollAroundHorizontal(float duration, float delay = 0)
    {
        var width = content.Size.X;
        if (width <= 0 && content.GetComponent<ContentSizeFitter>() is { } fitter)
            width = content.GetFittingWidth(fitter);
        if (width <= 0)
            return;

        hint?.Kill();
        (canvasGroup.BlocksRaycasts, dragging) = (false, true);
        hint = content.DoAnchorPosX(viewport.Size.X - width, duration).WithOptions(delay, Ease.InOutSine, 2, LoopType.Yoyo);

        // Completing kills a tween too, so input comes back however the hint ends.
        hint.SetCallback(TweenMoment.Kill, () => (canvasGroup.BlocksRaycasts, dragging) = (true, false));
    }

    protected override void OnCreate()
    {
        canvasGroup = GetComponent<CanvasGroup>()!;
        scrollRect = GetComponent<ScrollRect>()!;
        (content, viewport) = (scrollRect.Content!, scrollRect.Viewport);
    }

    private protected static ScrollViewItem? ItemAt(UIRect parent, int position) =>
        position >= 0 && position < parent.ChildCount ? parent.GetChild(position).GetComponent<ScrollViewItem>() : null;

    /// <summary>The designer's template, or else the first child.</summary>
    private protected static SceneObject? TemplateOf(UIRect parent, SceneObject? template) =>
        template.OrNull() ?? (parent.ChildCount > 0 ? parent.GetChild(0).SceneObject : null);

    private protected static Vector2 SizeOf(SceneObject? template) => (template?.Transform as UIRect)?.Size ?? default;

    /// <summary>Makes the child at an index, or a new copy of the template if there is none yet, the item of that index.</summary>
    private protected void FillItem(UIRect parent, SceneObject? template, int index) =>
        EnsureItem(parent, template, index).Init(this, index);

    private protected static ScrollViewItem EnsureItem(UIRect parent, SceneObject? template, int position)
    {
        var child = position < parent.ChildCount
            ? parent.GetChild(position).SceneObject
            : template?.Copy(parent) ?? throw new InvalidOperationException("The view has no item template.");
        return child.GetComponent<ScrollViewItem>() ?? child.AddComponent<ScrollViewItem>();
    }

    /// <summary>Where the content must stand for an item to be at the start of the view, in a list that runs right or down.</summary>
    private protected static float StopAt(UIRect item, UIAxis axis, Padding padding, Vector2 itemSize) => axis == UIAxis.Horizontal
        ? padding.Left - item.AnchoredPosition.X + itemSize.X / 2
        : -padding.Bottom - item.AnchoredPosition.Y - itemSize.Y / 2;

    /// <summary>Moves the content this frame's part of the way; at a speed of 0 or less, all of it.</summary>
    private protected void MoveContent(UIAxis axis, float target, float speed)
    {
        var position = content.AnchoredPosition;
        content.AnchoredPosition = position.With(axis, speed > 0 ? Scalar.Lerp(position.Along(axis), target, Time.Delta * speed) : target);
    }
}
