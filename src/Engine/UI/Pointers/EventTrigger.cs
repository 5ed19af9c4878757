/*
 * Exposes an object's pointer events as a list of entries with callbacks. Handlers.Nearest asks
 * Takes whether the object wants a gesture, judged by the event that opens it. Once the gesture is
 * taken, each handler method passes its event to Raise, which invokes the matching entries in list
 * order.
 */
namespace Corvane.Engine;

/// <summary>Hands the pointer events of its object to listeners. Gestures that it has no entry for go on to the objects above.</summary>
public sealed class EventTrigger : Behaviour, IHoverHandler, IPressHandler, IClickHandler, IDragHandler, IScrollHandler
{
    public List<Entry> Entries = [];

    bool IPointerHandler.Takes(PointerEventType opening) => Entries.Exists(entry => OpeningOf(entry.Type) == opening);

    void IHoverHandler.OnPointerEnter(PointerEvent eventData) => Raise(PointerEventType.PointerEnter, eventData);
    void IHoverHandler.OnPointerExit(PointerEvent eventData) => Raise(PointerEventType.PointerExit, eventData);
    void IPressHandler.OnPointerDown(PointerEvent eventData) => Raise(PointerEventType.PointerDown, eventData);
    void IPressHandler.OnPointerUp(PointerEvent eventData) => Raise(PointerEventType.PointerUp, eventData);
    void IClickHandler.OnPointerClick(PointerEvent eventData) => Raise(PointerEventType.PointerClick, eventData);
    void IDragHandler.OnBeginDrag(PointerEvent eventData) => Raise(PointerEventType.BeginDrag, eventData);
    void IDragHandler.OnDrag(PointerEvent eventData) => Raise(PointerEventType.Drag, eventData);
    void IDragHandler.OnEndDrag(PointerEvent eventData) => Raise(PointerEventType.EndDrag, eventData);
    void IScrollHandler.OnScroll(PointerEvent eventData) => Raise(PointerEventType.Scroll, eventData);

    /// <summary>
    /// Maps a later event of a gesture to the one that begins it, since handlers are chosen at the
    /// beginning. An entry for Drag alone thus claims the gesture at BeginDrag, although that event
    /// itself calls nothing.
    /// </summary>
    private static PointerEventType OpeningOf(PointerEventType type) => type switch
    {
        PointerEventType.PointerExit => PointerEventType.PointerEnter,
        PointerEventType.PointerUp => PointerEventType.PointerDown,
        PointerEventType.Drag or PointerEventType.EndDrag => PointerEventType.BeginDrag,
        _ => type,
    };

    private void Raise(PointerEventType type, PointerEvent eventData)
    {
        // Indexing against the live count lets a callback add entries, which would make a foreach
        // over the list throw.
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Type == type)
                Entries[i].Callback.Invoke(eventData);
        }
    }

    public sealed class Entry
    {
        public PointerEventType Type;
        public BoundEvent<PointerEvent> Callback = new();
    }
}
