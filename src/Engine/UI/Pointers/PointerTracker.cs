/*
 * Keeps the state of one pointer between calls. Press picks the press, click and drag handlers
 * from the object hit, and later events go to these even if the pointer has moved off them. Move
 * updates the hovers and may start a drag; Release delivers the up, the click and the drag's end
 * in that order. Cleared handler sets have no members, so ending something twice calls nobody.
 */
namespace Corvane.Engine;

/// <summary>Turns the doings of one finger, or of the mouse, into hovers, presses, clicks and drags.</summary>
internal sealed class PointerTracker(EventSystem system)
{
    private PointerEvent pointer = new();
    private List<Handlers<IHoverHandler>> hovered = [];
    private Handlers<IPressHandler> pressed;
    private Handlers<IClickHandler> clicked;
    private Handlers<IDragHandler> dragged;

    public void Press(Vector2 position)
    {
        // The old hit is carried into the new event. Were it null, a press on empty space would
        // look like no change to Hover, and the objects hovered before would miss their exit.
        pointer = new() { PressPosition = position, Hit = pointer.Hit };
        Locate(position);
        pressed = Handlers<IPressHandler>.Nearest(pointer.Hit, PointerEventType.PointerDown);
        clicked = Handlers<IClickHandler>.Nearest(pointer.Hit, PointerEventType.PointerClick);
        dragged = Handlers<IDragHandler>.Nearest(pointer.Hit, PointerEventType.BeginDrag);

        // A finger catches coasting content whichever of its parts it lands on.
        pointer.Hit.OrNull()?.GetComponentInParent<ScrollRect>()?.StopMovement();
        pressed.Send(pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
            return;

        Locate(position);
        if (!pointer.Dragging && IsDragDue())
            BeginDrag();
        if (pointer.Dragging)
            dragged.Send(pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Vector2 position)
    {
        Move(position);

        // The UI may have moved under a resting pointer.
        Locate(position);
        // The owners of the click are compared, not the graphics hit, so pressing a button's icon
        // and lifting on its label still clicks the button.
        if (Handlers<IClickHandler>.Nearest(pointer.Hit, PointerEventType.PointerClick).Owner != clicked.Owner)
            clicked = default;
        EndPress();
        clicked.Send(pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        EndDrag();
    }

    /// <summary>Ends whatever is going on, without a click, and takes the pointer off the screen.</summary>
    public void Leave()
    {
        EndPress();
        EndDrag();
        Hover(null);
    }

    public void Scroll(Vector2 position, Vector2 notches)
    {
        // A separate event leaves that of an ongoing press untouched.
        var turn = new PointerEvent { Position = position, Wheel = notches, Hit = system.Topmost(position) };
        Handlers<IScrollHandler>.Nearest(turn.Hit, PointerEventType.Scroll).Send(turn, static (handler, turn) => handler.OnScroll(turn));
    }

    /// <summary>
    /// Without a press there is no drag owner, so a hovering mouse does not drag. With a threshold
    /// of 10, moving 6 pixels across and 8 up is just enough.
    /// </summary>
    private bool IsDragDue() => dragged.Owner is not null
        && (Vector2.Distance(pointer.Position, pointer.PressPosition) >= system.DragThreshold
            || Array.Exists(dragged.Members, static handler => !handler.WaitsForThreshold));

    private void BeginDrag()
    {
        pointer.Dragging = true;
        // Dragging a list by a button inside it releases the button and drops its click. An object
        // that handles both the press and the drag stays pressed, and can still be clicked.
        if (pressed.Owner != dragged.Owner)
            EndPress();
        if (clicked.Owner != dragged.Owner)
            clicked = default;
        dragged.Send(pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        pressed.SendEnd(pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = default;
    }

    private void EndDrag()
    {
        if (pointer.Dragging)
            dragged.SendEnd(pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        (pointer.Dragging, dragged, clicked) = (false, default, default);
    }

    private void Locate(Vector2 position)
    {
        pointer.Position = position;
        Hover(system.Topmost(position));
    }

    private void Hover(SceneObject? hit)
    {
        if (hit == pointer.Hit)
            return;
        pointer.Hit = hit;
        ChangeHovered([.. HoverHandlersFrom(hit)]);
    }

    private void ChangeHovered(List<Handlers<IHoverHandler>> now)
    {
        foreach (var left in hovered.ExceptBy(now.Select(each => each.Owner), each => each.Owner))
            left.SendEnd(pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        foreach (var entered in now.ExceptBy(hovered.Select(each => each.Owner), each => each.Owner))
            entered.Send(pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
        // The queries above read the old list as they run, so it is replaced last. Moving between
        // two buttons on one panel exits one and enters the other, while the panel, being in both
        // lists, hears nothing.
        hovered = now;
    }

    private static IEnumerable<Handlers<IHoverHandler>> HoverHandlersFrom(SceneObject? from)
    {
        // Each search starts above the last owner, so the innermost comes first; past the root it
        // starts from null and finds none.
        while (Handlers<IHoverHandler>.Nearest(from, PointerEventType.PointerEnter) is { Owner: { } owner } found)
        {
            yield return found;
            from = owner.Transform.Parent?.SceneObject;
        }
    }
}
