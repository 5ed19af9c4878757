namespace Corvane.Engine;

/// <summary>A control that the player can press. It tints a graphic to show that it is pressed or out of use.</summary>
public class Selectable : UIBehaviour, IPressHandler
{
    private const float FadeSeconds = 0.1f;

    public bool Interactable = true;

    /// <summary>The graphic to tint; without one, that of the control's own object.</summary>
    public Graphic? TargetGraphic;

    public Color PressedTint = new(0.75f, 0.75f, 0.75f);
    public Color DisabledTint = new(0.75f, 0.75f, 0.75f, 0.5f);

    private readonly List<PointerEvent> presses = [];
    private Graphic? tinted;

    /// <summary>Switched on and interactable, and so is every canvas group around it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Whether a press still counts when its pointer has slid off the control.</summary>
    private protected virtual bool HoldsOnToPointer => false;

    private bool IsPressed
    {
        get
        {
            foreach (var press in presses)
            {
                if (HoldsOnToPointer || press.Hit.OrNull()?.Transform.IsWithin(Transform) == true)
                    return true;
            }

            return false;
        }
    }

    public virtual void OnPointerDown(PointerEvent eventData) => presses.Add(eventData);

    public virtual void OnPointerUp(PointerEvent eventData) => presses.Remove(eventData);

    protected override void OnEnable() => ShowState(step: float.MaxValue);

    // Canvas groups tell nobody of a change, so the state is looked at anew in every frame.
    protected override void OnLateFrame() => ShowState(Time.UnscaledDelta / FadeSeconds);

    protected override void OnDisable() => TakeGraphic(null);

    private void ShowState(float step)
    {
        TakeGraphic(TargetGraphic.OrNull() ?? GetComponent<Graphic>());
        if (tinted is null)
            return;

        var wanted = !IsInteractable ? DisabledTint : IsPressed ? PressedTint : Color.White;
        var distance = ((Vector4)(wanted - tinted.Tint)).Length();
        tinted.Tint = distance <= step ? wanted : Color.Lerp(tinted.Tint, wanted, step / distance);
    }

    private void TakeGraphic(Graphic? graphic)
    {
        if (tinted != graphic)
            tinted?.Tint = Color.White;
        tinted = graphic;
    }
}
