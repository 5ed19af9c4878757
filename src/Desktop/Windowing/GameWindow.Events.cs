/*
 * Drains SDL's event queue into the engine's input. PollEvents handles closing and size changes
 * itself and sends the rest through Translate, which turns positions into pixels counted from the
 * bottom-left.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using Kinds = Corvane.Engine.InputEvent.Kinds;

namespace Corvane.Desktop;

public sealed unsafe partial class GameWindow
{
    public void PollEvents()
    {
        SDL_Event next;
        // One call takes everything that is waiting, in order.
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT)
                IsClosing = true;
            else if (next.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                ReadSize();
            else if (Translate(next) is { } input)
                Input.Push(input);
        }
    }

    /// <summary>
    /// Null drops an event, as with mouse buttons other than the left. A finger's number combines
    /// its device, in the upper half, with its own: finger 3 on device 2 is 2 * 2^32 + 3.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => Mouse(Kinds.Move, e.motion.x, e.motion.y),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT => Mouse(Kinds.Press, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => Mouse(Kinds.Release, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_WHEEL => new(Kinds.Wheel, new(e.wheel.x, e.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Finger(Kinds.Press, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(Kinds.Move, e.tfinger),
        SDL_EVENT_FINGER_UP => Finger(Kinds.Release, e.tfinger),
        SDL_EVENT_FINGER_CANCELED => Finger(Kinds.Cancel, e.tfinger),
        SDL_EVENT_WINDOW_FOCUS_LOST => new(Kinds.FocusLost),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new(Kinds.FocusGained),
        _ => null,
    };

    // The mouse comes in window points from the top-left; on a high-density screen a point is several pixels.
    private InputEvent Mouse(Kinds kind, float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        // The top row is Height - 1. With height 600 and density 2, y = 10 gives 600 - 1 - 20 =
        // 579.
        return new(kind, new(x * density, Size.Height - 1 - y * density));
    }

    // Fingers come in fractions of the window, numbered for each touch device on its own.
    private InputEvent Finger(Kinds kind, in SDL_TouchFingerEvent finger) =>
        new(kind, new(finger.x * Size.Width, (1 - finger.y) * Size.Height), (long)finger.touchID << 32 ^ (long)finger.fingerID);
}
