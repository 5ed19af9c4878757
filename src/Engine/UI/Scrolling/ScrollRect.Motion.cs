/*
 * Turns pointer events and elapsed time into content movement. While a drag is held, OnDrag places
 * the content straight from the finger and Advance only measures its speed; once it ends, Advance
 * lets each scrolling axis move on from that speed. The wheel moves content at once and cancels
 * the speed on that axis. Handlers and frames share the held drag and the per-axis motions.
 */
namespace Corvane.Engine;

public sealed partial class ScrollRect
{
    private const double SpringRate = 14;

    /// <summary>About how far back the finger's movement counts toward a fling.</summary>
    private const float FlingMemorySeconds = 0.04f;

    /// <summary>
    /// Null when nothing is held; events from any other pointer are ignored by OnDrag and
    /// OnEndDrag.
    /// </summary>
    private PointerEvent? drag;
    private Vector2 pointerAtStart;
    private Vector2 pullAtStart;
    private Vector2 lastSample;

    /// <summary>The newest finger takes the content over.</summary>
    public void OnBeginDrag(PointerEvent eventData)
    {
        if (!IsRunning || !HasContent || PointInContentSpace(eventData) is not { } point)
            return;

        (drag, pointerAtStart, lastSample) = (eventData, point, Content!.AnchoredPosition);
        // Undoes the resistance first: with a view of 100, content caught 25 past an end starts
        // from a pull of 66.7, which Resist maps back to 25.
        foreach (var axis in Axes)
            pullAtStart = pullAtStart.With(axis, (float)RangeAlong(axis).PullFor(PositionAlong(axis), View.Size.Along(axis)));
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (eventData != drag || !HasContent || PointInContentSpace(eventData) is not { } point)
            return;

        foreach (var axis in Axes)
        {
            if (!Scrolls(axis))
                continue;
            // Measured from the start of the drag, so resistance is never applied to an already
            // resisted position.
            var (range, pull) = (RangeAlong(axis), (double)pullAtStart.Along(axis) + (point - pointerAtStart).Along(axis));
            MoveTo(axis, Elastic ? range.Resist(pull, View.Size.Along(axis)) : range.Clamp(pull));
        }
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        if (eventData != drag)
            return;
        drag = null;
        if (!Inertia)
            StopMovement();
    }

    public void OnScroll(PointerEvent eventData)
    {
        if (!IsRunning || !HasContent)
            return;

        // Most mice have one wheel, which must do for a sideways list too.
        var (sideways, upward) = (eventData.Wheel.X, eventData.Wheel.Y);
        // With Vertical off, one notch up gives +60 sideways at the default step, moving content
        // right.
        var step = -WheelStep * new Vector2(Vertical ? sideways : sideways - upward, upward);
        foreach (var axis in Axes)
        {
            if (!Scrolls(axis) || step.Along(axis) == 0)
                continue;
            MoveTo(axis, RangeAlong(axis).Clamp(PositionAlong(axis) + step.Along(axis)));
            motions[(int)axis].Velocity = 0;
        }
    }

    /// <summary>
    /// Measures in the parent's space, which stays put as the content moves. Callers check
    /// HasContent first.
    /// </summary>
    private Vector2? PointInContentSpace(PointerEvent pointer) =>
        Viewport.ScreenToWorld(pointer.Position, Canvas?.ViewCamera) is { } world ? Content!.Parent!.InverseTransformPoint(world).XY : null;

    private void Advance(float seconds)
    {
        // A child that handed the drag on may have been destroyed before it could hand on the end.
        if (drag is { Dragging: false })
            OnEndDrag(drag);
        // Zero seconds would make SampleVelocity divide by zero.
        if (!HasContent || seconds <= 0)
            return;

        // The ends must be those of the content as it will be drawn.
        Layout.RebuildDirty();
        if (drag is not null)
        {
            SampleVelocity(seconds);
            return;
        }

        foreach (var axis in Axes)
        {
            if (Scrolls(axis))
                MoveFreely(axis, seconds);
            else
                motions[(int)axis].Velocity = 0;
        }
    }

    private void SampleVelocity(float seconds)
    {
        var position = Content!.AnchoredPosition;
        // The old speed keeps a share of exp(-seconds / 0.04), about 37% after 0.04 s, so a finger
        // held still loses its fling.
        Velocity = Vector2.Lerp((position - lastSample) / seconds, Velocity, MathF.Exp(-seconds / FlingMemorySeconds));
        lastSample = position;
    }

    private void MoveFreely(UIAxis axis, float seconds)
    {
        // Comes before the position is read, since a moved bar makes the content jump and stops
        // it.
        FollowBar(axis);
        ref var motion = ref motions[(int)axis];
        motion.Position = PositionAlong(axis);
        motion.Advance(seconds, RangeAlong(axis), Math.Max(Friction, 1e-3), Elastic ? SpringRate : null);
        MoveTo(axis, motion.Position);
    }
}
