using System.Runtime.InteropServices;
using Kinds = Corvane.Engine.InputEvent.Kinds;

namespace Corvane.Engine;

/// <summary>The fingers and the mouse as they stand in this frame. Positions are pixels from the bottom-left.</summary>
public static class Input
{
    private static readonly List<InputEvent> Pending = [];
    private static readonly List<Touch> CurrentTouches = [];
    private static readonly List<long> TouchPointers = [];
    private static readonly HashSet<long> Waiting = [];
    private static bool mouseDragged;
    private static int? fingerAsMouse;

    /// <summary>The touches in the order they began, with those that end in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(CurrentTouches);

    /// <summary>Whether the first finger also moves and presses the mouse.</summary>
    public static bool SimulateMouseWithTouches { get; set; } = true;

    public static Vector2 MousePosition { get; private set; }

    /// <summary>The primary button went down in this frame.</summary>
    public static bool MousePressed { get; private set; }

    /// <summary>The primary button is down, from the frame of the press on.</summary>
    public static bool MouseHeld { get; private set; }

    /// <summary>The primary button came up in this frame.</summary>
    public static bool MouseReleased { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The release of this frame was not the player's own doing.</summary>
    internal static bool MouseCanceled { get; private set; }

    /// <summary>What last worked the mouse was a finger.</summary>
    internal static bool MouseIsFinger { get; private set; }

    /// <summary>Queues an event for the coming frames.</summary>
    public static void Push(InputEvent happened) => Pending.Add(happened);

    /// <summary>
    /// Applies the queued events. One that would hide what its pointer has already done in this frame
    /// (a release after a press, say) stays queued, and so does whatever that pointer does after it.
    /// </summary>
    internal static void BeginFrame()
    {
        AgeLastFrame();
        var kept = 0;
        var focusWaits = false;
        for (var i = 0; i < Pending.Count; i++)
        {
            var next = Pending[i];
            if (!focusWaits && !Waiting.Contains(next.Pointer) && TryApply(next))
                continue;
            focusWaits |= next.Kind == Kinds.FocusLost;
            Waiting.Add(next.Pointer);
            Pending[kept++] = next;
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
        SimulateMouse();
    }

    internal static void Reset()
    {
        Pending.Clear();
        CurrentTouches.Clear();
        TouchPointers.Clear();
        AgeLastFrame();
        (SimulateMouseWithTouches, MousePosition, MouseHeld, MouseIsFinger, fingerAsMouse) = (true, default, false, false, null);
    }

    private static void AgeLastFrame()
    {
        Waiting.Clear();
        (MousePressed, MouseReleased, MouseCanceled, mouseDragged, Wheel) = (false, false, false, false, default);
        for (var i = CurrentTouches.Count - 1; i >= 0; i--)
        {
            if (CurrentTouches[i].IsDown)
            {
                CurrentTouches[i] = CurrentTouches[i] with { Phase = TouchPhase.Stationary };
                continue;
            }

            CurrentTouches.RemoveAt(i);
            TouchPointers.RemoveAt(i);
        }
    }

    private static bool TryApply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kinds.Wheel:
                Wheel += next.Value;
                return true;
            case Kinds.FocusGained:
                Application.TellFocus(true);
                return true;
            case Kinds.FocusLost:
                return TryLoseFocus();
            default:
                return next.Pointer == InputEvent.Mouse ? TryApplyToMouse(next) : TryApplyToFinger(next);
        }
    }

    private static bool TryApplyToMouse(InputEvent next)
    {
        var lifts = next.Kind is Kinds.Release or Kinds.Cancel;
        if (MousePressed || MouseReleased || (lifts && mouseDragged))
            return false;

        mouseDragged |= MouseHeld && next.Value != MousePosition;
        (MousePosition, MouseCanceled, MouseIsFinger) = (next.Value, next.Kind == Kinds.Cancel, false);
        if (next.Kind != Kinds.Move)
            SetMouseButton(down: !lifts);
        return true;
    }

    private static bool TryApplyToFinger(InputEvent next)
    {
        var index = TouchPointers.IndexOf(next.Pointer);
        if (index < 0)
        {
            if (next.Kind == Kinds.Press)
            {
                CurrentTouches.Add(new(FreeFingerId(), next.Value, TouchPhase.Began));
                TouchPointers.Add(next.Pointer);
            }

            return true;
        }

        var touch = CurrentTouches[index];
        var phase = next.Kind switch
        {
            Kinds.Release => TouchPhase.Ended,
            Kinds.Cancel => TouchPhase.Canceled,
            _ => TouchPhase.Moved,
        };
        if (touch.Phase != TouchPhase.Stationary && (touch.Phase, phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;

        if (phase != TouchPhase.Moved || next.Value != touch.Position)
            CurrentTouches[index] = touch with { Position = next.Value, Phase = phase };
        return true;
    }

    private static bool TryLoseFocus()
    {
        if (Waiting.Count > 0 || MousePressed || CurrentTouches.Exists(touch => touch.Phase == TouchPhase.Began))
            return false;

        foreach (ref var touch in CollectionsMarshal.AsSpan(CurrentTouches))
            touch = touch.IsDown ? touch with { Phase = TouchPhase.Canceled } : touch;
        MouseCanceled |= MouseHeld;
        SetMouseButton(down: false);
        Application.TellFocus(false);
        return true;
    }

    private static int FreeFingerId() =>
        Enumerable.Range(0, CurrentTouches.Count + 1).First(id => !CurrentTouches.Exists(touch => touch.FingerId == id));

    private static void SetMouseButton(bool down)
    {
        MousePressed |= down && !MouseHeld;
        MouseReleased |= !down && MouseHeld;
        MouseHeld = down;
    }

    private static void SimulateMouse()
    {
        foreach (var touch in Touches)
        {
            if (SimulateMouseWithTouches && touch.Phase == TouchPhase.Began && !MouseReleased)
                fingerAsMouse ??= touch.FingerId;
            if (touch.FingerId != fingerAsMouse)
                continue;

            (MousePosition, MouseIsFinger) = (touch.Position, true);
            SetMouseButton(touch.IsDown);
            if (!touch.IsDown)
                fingerAsMouse = null;
        }
    }
}
