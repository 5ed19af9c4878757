/*
 * Invokes OnClick for a click while interactable, ignoring pointers that are dragging.
 */
namespace Corvane.Engine;

public sealed class Button : Selectable, IClickHandler
{
    public BoundEvent OnClick = new();

    public void OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable && !eventData.Dragging)
            OnClick.Invoke();
    }
}
