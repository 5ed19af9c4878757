/*
 * Sends each touch of the frame, or the mouse when there is none, to OnTouchDown, OnTouchMove or
 * OnTouchUp. These share four lists indexed by finger id: down stores the position, the time and
 * the object hit, move compares with them, and up clears all but the time. An override should
 * therefore call its base method, or the next touch with the same id starts from stale state.
 */
using Corvane.Extensions;

namespace Corvane.Inputs;

/// <summary>
/// Turns every finger, or the mouse, into events about 2D objects. The object under a finger when it comes down is held by
/// that finger until it lifts; a finger that holds nothing reports on the screen instead. Each event goes first to the
/// designer's listeners and then to the graphs.
/// </summary>
public partial class KoTouch2D : Behaviour
{
    /// <summary>
    /// The mouse shares slot 0 with a touch of id 0, but is followed only in frames without
    /// touches.
    /// </summary>
    private const int MouseFingerId = 0;

    public Camera? mainCamera;
    public int layerMask = Layers.DefaultRayMask;

    /// <summary>
    /// Negative infinity stands for no position. For a held object this is where the finger last
    /// counted as moved, otherwise where it came down.
    /// </summary>
    private readonly List<Vector2> lastPositions = [];
    private readonly List<Transform?> touchedTransforms = [];
    private readonly List<float> touchDownTimes = [];
    private readonly List<bool> draggings = [];

    /// <summary>
    /// A camera that is already assigned is kept. With none at all, HitTest finds nothing and every
    /// touch reports on the screen.
    /// </summary>
    protected override void OnFirstFrame() => mainCamera = mainCamera.OrNull() ?? Camera.Main;

    protected override void OnFrame()
    {
        if (Input.Touches.IsEmpty)
            FollowMouse();
        foreach (var touch in Input.Touches)
            Follow(touch);
    }

    protected virtual void OnTouchDown(Vector2 screenPosition, int fingerId)
    {
        onTouchDown.Invoke(screenPosition, fingerId);
        SceneObject.TriggerEvent("OnTouchDown", screenPosition, fingerId);
        SetLastPosition(fingerId, screenPosition);
        SetTouchDownTime(fingerId, (float)Time.RealSinceStartup);

        // A miss leaves the slot as it is, relying on the last OnTouchUp to have emptied it.
        if (HitTest(screenPosition) is { } hit)
        {
            SetTouchedTransform(fingerId, hit);
            onTouchDownTransform.Invoke(screenPosition, fingerId, hit);
            hit.SceneObject.TriggerEvent("OnTouchDown", screenPosition, fingerId);
        }
        else
        {
            onTouchDownScreen.Invoke(screenPosition, fingerId);
            SceneObject.TriggerEvent("OnTouchDownScreen", screenPosition, fingerId);
        }
    }

    /// <summary>Runs in every frame between down and up, whether or not the finger moved.</summary>
    protected virtual void OnTouchMove(Vector2 screenPosition, int fingerId)
    {
        onTouchMove.Invoke(screenPosition, fingerId);
        SceneObject.TriggerEvent("OnTouchMove", screenPosition, fingerId);

        // Must be read before Drag stores the new position. A resting frame stores nothing, so
        // steps too small to count add up until they do.
        var resting = screenPosition.IsNear(GetLastPosition(fingerId));
        // Counts from touch-down, not from when the finger came to rest: down at 10 s, moved until
        // 12 s and resting at 13 s gives 3.
        var seconds = (float)Time.RealSinceStartup - GetTouchDownTime(fingerId);
        // If the held object is destroyed, OrNull gives null and the finger reports on the screen
        // from then on.
        switch (GetTouchedTransform(fingerId).OrNull())
        {
            case { } held when resting:
                onTouchStationaryTransform.Invoke(screenPosition, fingerId, seconds, held);
                held.SceneObject.TriggerEvent("OnTouchStationary", screenPosition, fingerId, seconds);
                break;
            case { } held:
                Drag(held, screenPosition, fingerId);
                break;
            case null when resting:
                // Graphs listen for this very spelling.
                onTouchStationaryScreen.Invoke(screenPosition, fingerId, seconds);
                SceneObject.TriggerEvent("OnTouchStatioinaryScreen", screenPosition, fingerId, seconds);
                break;
            default:
                // The last position stays the down position: on the screen, only a finger that is still there counts as resting.
                onTouchMoveScreen.Invoke(screenPosition, fingerId);
                SceneObject.TriggerEvent("OnTouchMoveScreen", screenPosition, fingerId);
                break;
        }
    }

    protected virtual void OnTouchUp(Vector2 screenPosition, int fingerId)
    {
        onTouchUp.Invoke(screenPosition, fingerId);
        SceneObject.TriggerEvent("OnTouchUp", screenPosition, fingerId);

        if (GetTouchedTransform(fingerId).OrNull() is { } held)
        {
            LetGo(held, screenPosition, fingerId);
        }
        else
        {
            onTouchUpScreen.Invoke(screenPosition, fingerId);
            SceneObject.TriggerEvent("OnTouchUpScreen", screenPosition, fingerId);
        }

        // Cleared only now, because LetGo still needs the drag flag and the held object.
        SetDragging(fingerId, false);
        SetTouchedTransform(fingerId, null);
        SetLastPosition(fingerId, Vector2.NegativeInfinity);
    }

    protected virtual void OnIdle()
    {
        onIdle.Invoke();
        SceneObject.TriggerEvent("OnIdle");
    }

    /// <summary>
    /// Reading never lengthens a list; an id beyond its end gives the fill value.
    /// </summary>
    private static T Get<T>(List<T> byFinger, int fingerId, T fill) => fingerId < byFinger.Count ? byFinger[fingerId] : fill;

    /// <summary>
    /// Pads the list up to the id, which must not be negative: with one entry and id 3, three fills
    /// are added and the last is overwritten.
    /// </summary>
    private static void Set<T>(List<T> byFinger, int fingerId, T value, T fill)
    {
        while (byFinger.Count <= fingerId)
            byFinger.Add(fill);
        byFinger[fingerId] = value;
    }

    /// <summary>
    /// Whatever is neither beginning nor down counts as lifted, so every other ending releases the
    /// held object too.
    /// </summary>
    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            OnTouchDown(touch.Position, touch.FingerId);
        else if (touch.IsDown)
            OnTouchMove(touch.Position, touch.FingerId);
        else
            OnTouchUp(touch.Position, touch.FingerId);
    }

    private void FollowMouse()
    {
        // Tested before MouseHeld, so that a frame with both counts as a down and not as a move.
        if (Input.MousePressed)
            OnTouchDown(Input.MousePosition, MouseFingerId);
        else if (Input.MouseHeld)
            OnTouchMove(Input.MousePosition, MouseFingerId);
        else if (Input.MouseReleased)
            OnTouchUp(Input.MousePosition, MouseFingerId);
        else
            OnIdle();
    }

    /// <summary>
    /// Only moved frames get here. Resting in between does not end a drag: after a move, a rest and
    /// a move, the events are begin, stationary and drag.
    /// </summary>
    private void Drag(Transform held, Vector2 screenPosition, int fingerId)
    {
        onTouchMoveTransform.Invoke(screenPosition, fingerId, held);
        // Graphs on the held object get no finger id with move, drag and click events, but do with
        // down, stationary and up.
        held.SceneObject.TriggerEvent("OnTouchMove", screenPosition);
        if (IsDragging(fingerId))
        {
            onDrag.Invoke(screenPosition, fingerId, held);
            held.SceneObject.TriggerEvent("OnDrag", screenPosition);
        }
        else
        {
            onBeginDrag.Invoke(screenPosition, fingerId, held);
            held.SceneObject.TriggerEvent("OnBeginDrag", screenPosition);
            SetDragging(fingerId, true);
        }

        SetLastPosition(fingerId, screenPosition);
    }

    private void LetGo(Transform held, Vector2 screenPosition, int fingerId)
    {
        if (IsDragging(fingerId))
        {
            onEndDrag.Invoke(screenPosition, fingerId, held);
            held.SceneObject.TriggerEvent("OnEndDrag", screenPosition);
        }

        // A click needs only that the ray meets the held object again at release. A drag does not
        // rule it out, so one lift can raise both onEndDrag and onClick.
        if (HitTest(screenPosition) == held)
        {
            onClick.Invoke(screenPosition, fingerId, held);
            held.SceneObject.TriggerEvent("OnClick", screenPosition);
        }

        onTouchUpTransform.Invoke(screenPosition, fingerId, held);
        held.SceneObject.TriggerEvent("OnTouchUp", screenPosition, fingerId);
    }

    private Transform? HitTest(Vector2 screenPosition) =>
        mainCamera.IsAlive() ? Physics2D.Intersect(mainCamera.ScreenPointToRay(screenPosition), layerMask)?.Transform : null;

    private Vector2 GetLastPosition(int fingerId) => Get(lastPositions, fingerId, Vector2.NegativeInfinity);

    private void SetLastPosition(int fingerId, Vector2 position) => Set(lastPositions, fingerId, position, Vector2.NegativeInfinity);

    private Transform? GetTouchedTransform(int fingerId) => Get(touchedTransforms, fingerId, null);

    private void SetTouchedTransform(int fingerId, Transform? held) => Set(touchedTransforms, fingerId, held, null);

    /// <summary>
    /// Without a recorded down the time is 0, and the seconds would count from startup.
    /// </summary>
    private float GetTouchDownTime(int fingerId) => Get(touchDownTimes, fingerId, 0);

    private void SetTouchDownTime(int fingerId, float time) => Set(touchDownTimes, fingerId, time, 0);

    private bool IsDragging(int fingerId) => Get(draggings, fingerId, false);

    private void SetDragging(int fingerId, bool dragging) => Set(draggings, fingerId, dragging, false);
}
