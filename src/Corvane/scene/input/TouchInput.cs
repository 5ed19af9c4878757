/*
 * Turns touches, or the mouse on frames without a touch, into down, move and up reports. OnFrame
 * hands the input to Follow or FollowMouse, which pick the phase and call the matching OnTouch
 * method, and that goes through Report. fingerId holds the one finger being followed, and
 * lastPosition lets the mouse path tell a move from a hold.
 */
using Corvane.Extensions;

namespace Corvane.Inputs;

/// <summary>Follows one finger, or the mouse, and tells its own object and every 2D collider under the pointer about it.</summary>
public class TouchInput : Behaviour
{
    private const int NoFinger = -1;

    public Camera? mainCamera;
    public TouchEvent onTouchDown = new();
    public TouchEvent onTouchMove = new();
    public TouchEvent onTouchUp = new();

    private readonly RayHit2D[] hits = new RayHit2D[10];
    private int fingerId = NoFinger;
    private Vector2 lastPosition;

    /// <summary>Raises an event with the hit point on each of the first ten 2D colliders under a screen position.</summary>
    public void HitTest(string hitEvent, Vector2 screenPosition)
    {
        // Report calls this last, so without a live camera the bound event and the own object have
        // still been told.
        if (!mainCamera.IsAlive())
            return;
        // The array is reused, so the slice stops at the returned count: after 3 hits, entries 3
        // to 9 may be left from an earlier call.
        foreach (var hit in hits.AsSpan(0, Physics2D.Intersect(mainCamera.ScreenPointToRay(screenPosition), hits)))
            hit.Collider.SceneObject.TriggerEvent(hitEvent, hit.Point);
    }

    protected override void OnFirstFrame() => mainCamera = mainCamera.OrNull() ?? Camera.Main;

    protected override void OnFrame()
    {
        if (Input.Touches.IsEmpty)
            FollowMouse();
        foreach (var touch in Input.Touches)
            Follow(touch);
    }

    protected virtual void OnTouchDown(Vector2 screenPosition)
    {
        lastPosition = screenPosition;
        Report(onTouchDown, "OnTouchDown", "OnPointerDown", screenPosition);
    }

    protected virtual void OnTouchMove(Vector2 screenPosition)
    {
        lastPosition = screenPosition;
        Report(onTouchMove, "OnTouchMove", "OnPointerMove", screenPosition);
    }

    protected virtual void OnTouchUp(Vector2 screenPosition) => Report(onTouchUp, "OnTouchUp", "OnPointerUp", screenPosition);

    private void Follow(Touch touch)
    {
        // A second finger that lands meanwhile matches no branch, and stays ignored after the
        // first lifts, since its Began phase has passed.
        if (touch.Phase == TouchPhase.Began && fingerId == NoFinger)
        {
            fingerId = touch.FingerId;
            OnTouchDown(touch.Position);
        }
        else if (touch.FingerId == fingerId && touch.Phase == TouchPhase.Moved)
        {
            OnTouchMove(touch.Position);
        }
        else if (touch.FingerId == fingerId && !touch.IsDown)
        {
            // Cleared before the report, so a listener that throws cannot leave a lifted finger
            // followed and shut out later ones.
            fingerId = NoFinger;
            OnTouchUp(touch.Position);
        }
    }

    private void FollowMouse()
    {
        // A press stores lastPosition, so holding still reports no move.
        if (Input.MousePressed)
            OnTouchDown(Input.MousePosition);
        else if (Input.MouseHeld && !Input.MousePosition.IsNear(lastPosition))
            OnTouchMove(Input.MousePosition);
        else if (Input.MouseReleased)
            OnTouchUp(Input.MousePosition);
    }

    private void Report(TouchEvent bound, string ownEvent, string hitEvent, Vector2 screenPosition)
    {
        bound.Invoke(screenPosition);
        SceneObject.TriggerEvent(ownEvent, screenPosition);
        HitTest(hitEvent, screenPosition);
    }

    /// <summary>Carries the screen position.</summary>
    public sealed class TouchEvent : BoundEvent<Vector2>;
}
