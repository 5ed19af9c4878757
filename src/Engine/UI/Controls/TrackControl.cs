namespace Corvane.Engine;

/// <summary>A control whose value the player sets by moving a handle along a track.</summary>
public abstract class TrackControl : Selectable, IDragHandler
{
    /// <summary>Its parent is the track. The control sets its anchors along the track.</summary>
    public UIRect? Handle;

    public TrackDirection Direction;
    public BoundEvent<float> OnValueChanged = new();

    private PointerEvent? holder;
    private float grip;

    /// <summary>Held within the control's range. A change, and only a change, is told to the listeners before the setter returns.</summary>
    [field: Stored]
    public float Value
    {
        get;
        set
        {
            var limited = Limit(value);
            if (limited == field || float.IsNaN(limited))
                return;
            field = limited;
            Show();
            OnValueChanged.Invoke(limited);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public abstract float NormalizedValue { get; set; }

    bool IDragHandler.WaitsForThreshold => false;

    private protected override bool HoldsOnToPointer => true;

    /// <summary>The fraction of the track that the handle's anchors span.</summary>
    private protected virtual float HandleSpan => 0;

    private protected virtual UIRect Track => Handle.OrNull()?.Parent as UIRect ?? UIRect;

    private UIAxis Axis => Direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft ? UIAxis.Horizontal : UIAxis.Vertical;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable || ValueUnder(eventData) is not { } under)
            return;

        // A handle that is taken off centre must not jump.
        var onHandle = Handle.IsAlive() && Handle.ContainsScreenPoint(eventData.Position, Canvas?.ViewCamera);
        (holder, grip) = (eventData, onHandle ? NormalizedValue - under : 0);
        if (!onHandle)
            NormalizedValue = under;
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (eventData == holder && IsInteractable && ValueUnder(eventData) is { } under)
            NormalizedValue = under + grip;
    }

    void IDragHandler.OnBeginDrag(PointerEvent eventData)
    {
    }

    void IDragHandler.OnEndDrag(PointerEvent eventData)
    {
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Show();
    }

    private protected abstract float Limit(float value);

    private protected virtual void Show()
    {
        var start = NormalizedValue * (1 - HandleSpan);
        Stretch(Handle, start, start + HandleSpan);
    }

    /// <summary>Anchors a part between two fractions of its track.</summary>
    private protected void Stretch(UIRect? part, float from, float to)
    {
        if (!part.IsAlive())
            return;
        part.AnchorMin = part.AnchorMin.With(Axis, IsReversed ? 1 - to : from);
        part.AnchorMax = part.AnchorMax.With(Axis, IsReversed ? 1 - from : to);
    }

    /// <summary>The normalized value, not limited, that would centre the handle on a pointer; null when the handle has no room.</summary>
    private float? ValueUnder(PointerEvent pointer)
    {
        if (HandleSpan >= 1 || Track.Size.Along(Axis) <= 0 || Track.ScreenToLocal(pointer.Position, Canvas?.ViewCamera) is not { } local)
            return null;
        var fraction = (local - Track.Rect.Min).Along(Axis) / Track.Size.Along(Axis);
        return ((IsReversed ? 1 - fraction : fraction) - HandleSpan / 2) / (1 - HandleSpan);
    }
}
