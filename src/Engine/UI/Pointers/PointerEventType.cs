/*
 * Names the events that entries match and those that open gestures.
 */
namespace Corvane.Engine;

public enum PointerEventType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
