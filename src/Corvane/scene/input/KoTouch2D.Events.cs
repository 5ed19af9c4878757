/*
 * Gives listeners an event for each stage of a touch, raised from the component's frame loop. The
 * general down, move and up events come for every finger, and each is followed by the variants for
 * the held object or, with nothing held, for the screen. The named subclasses only fix the
 * argument types.
 */
namespace Corvane.Inputs;

// The designer-bound events. All carry the screen position and the finger id; the stationary ones add the real seconds
// since touch-down, and those about a held object end with its transform.
public partial class KoTouch2D
{
    public TouchDownEvent onTouchDown = new();
    public TouchMoveEvent onTouchMove = new();
    public TouchUpEvent onTouchUp = new();
    /// <summary>
    /// Carries no arguments, and comes only in frames without touches in which the mouse button is
    /// neither pressed, held nor released.
    /// </summary>
    public BoundEvent onIdle = new();
    public TouchDownTransformEvent onTouchDownTransform = new();
    public TouchMoveTransformEvent onTouchMoveTransform = new();
    public TouchStationaryTransformEvent onTouchStationaryTransform = new();
    public TouchUpTransformEvent onTouchUpTransform = new();
    /// <summary>
    /// Starts with the second moved frame of a hold; the first raises onBeginDrag instead.
    /// </summary>
    public DragEvent onDrag = new();
    public BeginDragEvent onBeginDrag = new();
    public EndDragEvent onEndDrag = new();
    /// <summary>
    /// Comes after onEndDrag, if there was a drag, and before onTouchUpTransform.
    /// </summary>
    public ClickEvent onClick = new();
    public TouchDownScreenEvent onTouchDownScreen = new();
    public TouchMoveScreenEvent onTouchMoveScreen = new();
    public TouchStationaryScreenEvent onTouchStationaryScreen = new();
    public TouchUpScreenEvent onTouchUpScreen = new();

    public sealed class TouchDownEvent : BoundEvent<Vector2, int>;
    public sealed class TouchMoveEvent : BoundEvent<Vector2, int>;
    public sealed class TouchUpEvent : BoundEvent<Vector2, int>;
    public sealed class TouchDownTransformEvent : BoundEvent<Vector2, int, Transform>;
    public sealed class TouchMoveTransformEvent : BoundEvent<Vector2, int, Transform>;
    public sealed class TouchStationaryTransformEvent : BoundEvent<Vector2, int, float, Transform>;
    public sealed class TouchUpTransformEvent : BoundEvent<Vector2, int, Transform>;
    public sealed class DragEvent : BoundEvent<Vector2, int, Transform>;
    public sealed class BeginDragEvent : BoundEvent<Vector2, int, Transform>;
    public sealed class EndDragEvent : BoundEvent<Vector2, int, Transform>;
    public sealed class ClickEvent : BoundEvent<Vector2, int, Transform>;
    public sealed class TouchDownScreenEvent : BoundEvent<Vector2, int>;
    public sealed class TouchMoveScreenEvent : BoundEvent<Vector2, int>;
    public sealed class TouchStationaryScreenEvent : BoundEvent<Vector2, int, float>;
    public sealed class TouchUpScreenEvent : BoundEvent<Vector2, int>;
}
