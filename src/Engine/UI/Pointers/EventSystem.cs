namespace Corvane.Engine;

/// <summary>Finds the UI under the fingers and the mouse, and tells its handlers what they do. It runs in every scene.</summary>
public sealed class EventSystem
{
    private readonly List<PointerTracker> fingers = [];
    private readonly List<Graphic> hits = [];
    private readonly PointerTracker mouse;

    private EventSystem() => mouse = new(this);

    public static EventSystem Current { get; private set; } = new();

    /// <summary>How many pixels a pressed pointer must move before it drags.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>Fills a list with the graphics under a pointer, the topmost first.</summary>
    public void RaycastAll(PointerEvent eventData, List<Graphic> results) => Canvas.Raycast(eventData.Position, results);

    internal static void Reset() => Current = new();

    internal SceneObject? Topmost(Vector2 position)
    {
        Canvas.Raycast(position, hits);
        return hits is [var first, ..] ? first.SceneObject : null;
    }

    internal void Dispatch()
    {
        foreach (var touch in Input.Touches)
            Follow(touch);
        FollowMouse();
        if (Input.Wheel != default)
            mouse.Scroll(Input.MousePosition, Input.Wheel);
    }

    private void Follow(Touch touch)
    {
        while (fingers.Count <= touch.FingerId)
            fingers.Add(new(this));

        var finger = fingers[touch.FingerId];
        if (touch.Phase == TouchPhase.Began)
            finger.Press(touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            finger.Move(touch.Position);
        else if (touch.Phase == TouchPhase.Ended)
            finger.Release(touch.Position);

        if (!touch.IsDown)
            finger.Leave();
    }

    private void FollowMouse()
    {
        // A finger that plays the mouse has had its say as a finger.
        if (Input.MouseIsFinger || Input.MouseCanceled)
            mouse.Leave();
        else if (Input.MousePressed)
            mouse.Press(Input.MousePosition);
        else if (Input.MouseReleased)
            mouse.Release(Input.MousePosition);
        else
            mouse.Move(Input.MousePosition);
    }
}
