namespace Corvane.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Checkmark;

    public BoundEvent<bool> OnValueChanged = new();

    /// <summary>A change is told to the listeners before the setter returns.</summary>
    [field: Stored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowCheckmark();
            OnValueChanged.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable && !eventData.Dragging)
            IsOn = !IsOn;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowCheckmark();
    }

    private void ShowCheckmark()
    {
        if (Checkmark.IsAlive() && Checkmark.Enabled != IsOn)
            Checkmark.Enabled = IsOn;
    }
}
