/*
 * Turns touches, or the mouse when there are none, into the stages of a stroke. Each reading
 * stores the pointer in clickPosition first, because Down, Press and Up take no arguments. Down
 * accepts a hit inside TouchArea and sets dragStarted, without which Press is not reached. Press
 * follows the figure and moves brush and ink, and Up cancels a segment left unfinished.
 */
namespace Inkline;

public partial class TraceInput
{
    private const int NoFinger = -1;
    private const float NoBreakRange = -1;
    private const int MaxIterationsCount = 256;
    private static readonly Vector2 Nowhere = new(-1);

    private int fingerId = NoFinger;
    private bool dragStarted;
    private Vector2 mousePosition;
    private Vector2 previousMousePosition = Nowhere;
    private Vector2 clickPosition;
    /// <summary>
    /// Keeps the brush from jumping to the finger: gripped at (2.1, 0) with the brush at (2, 0), a
    /// finger at (3.1, 0) steers towards (3, 0).
    /// </summary>
    private Vector2 dragOffset;

    private Bounds TouchArea
    {
        get
        {
            var center = TracePainter.BrushUIRect is { } rect ? rect.TransformPoint(rect.Rect.Center.XY0) : Brush.Position;
            return new(center.XY.XY0, (TracePainter.BrushBoundsSize + TracePainter.BrushExtraBounds).XY0);
        }
    }

    private void ReadPointer()
    {
        if (Input.Touches.IsEmpty)
            ReadMouse();

        foreach (var touch in Input.Touches)
            ReadTouch(touch);
    }

    private void ReadTouch(Touch touch)
    {
        clickPosition = ToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began && fingerId == NoFinger)
        {
            // Claimed before Down, which gives the finger up again on a miss, so that a later
            // touch can start the stroke.
            fingerId = touch.FingerId;
            Down();
        }

        // A break resets fingerId, so the rest of that touch ends here without reaching Up.
        if (touch.FingerId != fingerId)
            return;

        if (touch.Phase == TouchPhase.Moved && dragStarted)
        {
            Press();
        }
        else if (!touch.IsDown)
        {
            fingerId = NoFinger;
            Up();
        }
    }

    private void ReadMouse()
    {
        mousePosition = Input.MousePosition;
        clickPosition = ToWorld(mousePosition);
        if (Input.MousePressed)
            Down();
        // Up leaves Nowhere behind, so the first held frame counts as motion unless Down has
        // stored the position.
        if (Input.MouseHeld && dragStarted && mousePosition != previousMousePosition)
            Press();
        if (Input.MouseReleased)
            Up();
    }

    private Vector2 ToWorld(Vector2 pixel) =>
        TracePainter.IsCanvasOverlay || !Camera.IsAlive() ? pixel : Camera.ScreenToWorldPoint(pixel.XY0).XY;

    private void Down()
    {
        if (!TouchArea.Contains(clickPosition.XY0))
        {
            fingerId = NoFinger;
            return;
        }

        (segmentFinished, hasBroken) = (false, false);
        if (!finished && HasFigure)
            OnGeometryStart?.Invoke(Geometry);

        (dragStarted, dragOffset) = (true, clickPosition - Brush.Position.XY);
        if (UpdateOnDown)
        {
            previousMousePosition = mousePosition;
            TracePainter.AddToRenderQueue([clickPosition, clickPosition]);
            TracePainter.UpdateOnce = true;
        }
    }

    private void Press()
    {
        if (!HasFigure)
        {
            ConsoleLog.Warning("Can't find segments data!");
            return;
        }

        var position = Brush.Position.XY;
        if (BreakRange != NoBreakRange && Vector2.Distance(clickPosition, position) > BreakRange)
        {
            Break();
            dragStarted = false;
            return;
        }

        HideTutorial();
        var passed = 0;
        // One fast move may pass several points; the cap bounds the work of a single call.
        while (passed < MaxIterationsCount && CheckPath(clickPosition - dragOffset, ref position))
            passed++;

        // OnFrame reads no pointer during a glide, so one seen here has just begun, and the mover
        // now places the brush.
        if (!IsGliding)
            MoveBrush(position);
        previousMousePosition = mousePosition;
    }

    private void MoveBrush(Vector2 position)
    {
        Place(Brush, position);
        var reached = Reached(position);

        // Measured whether or not anyone listens: the first measure builds the ranges, without which a cancel or a break
        // would not draw the ink back to the segment's start.
        var progress = GetProgress(reached);
        OnProgress?.Invoke(progress);
        Draw(reached);
    }

    private void Up()
    {
        // segmentFinished stays set until the next Down, so lifting after a completed segment
        // cancels nothing.
        if (!finished && !segmentFinished && HasFigure)
            Cancel();
        (previousMousePosition, dragOffset, dragStarted) = (Nowhere, default, false);
    }
}
