/*
 * Feeds raw SDL events to an offscreen window and checks the touches that come out. An event goes
 * into SDL's queue, PollEvents hands it to the engine, and the next step makes it visible in
 * Input, so tests must keep that order.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Tests;

/// <summary>What the system tells the window, as the engine then sees it.</summary>
public sealed unsafe class WindowInputTests : StageTest
{
    private readonly GameWindow window = Stage.OpenOffscreenWindow("Input", 200, 100);

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Fingers_of_two_touch_screens_are_told_apart_placed_in_pixels_from_the_bottom_left_and_cancelled_by_losing_focus()
    {
        Input.SimulateMouseWithTouches = false;
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, screen: 1, x: 0.25f, y: 0.2f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, screen: 2, x: 0.75f, y: 1);
        window.PollEvents();
        Stage.Step();
        // SDL gives fractions from the top left: (0.25, 0.2) in a window of 200 by 100 becomes 50
        // and (1 - 0.2) * 100 = 80.
        Assert.Equal([new(50, 80), new(150, 0)], Input.Touches.ToArray().Select(touch => touch.Position));

        // The lift is queued before the loss of focus, so this finger ends normally and just the
        // other one is cancelled.
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, screen: 2, x: 0.5f, y: 0.5f);
        Push(new() { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } });
        window.PollEvents();
        Stage.Step();

        Assert.Equal(
            [(TouchPhase.Canceled, new Vector2(50, 80)), (TouchPhase.Ended, new Vector2(100, 50))],
            Input.Touches.ToArray().Select(touch => (touch.Phase, touch.Position)));
    }

    // Both screens number their first finger alike.
    private static void Touch(SDL_EventType type, ulong screen, float x, float y) =>
        Push(new() { tfinger = new() { type = type, touchID = (SDL_TouchID)screen, fingerID = (SDL_FingerID)1, x = x, y = y } });

    private static void Push(SDL_Event happened) => Assert.True(SDL_PushEvent(&happened), SDL_GetError());
}
