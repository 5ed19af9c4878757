using static SDL.SDL3;

namespace Corvane.Desktop;

public sealed partial class GameWindow : ICopyBuffer
{
    // On X11 the text stays with this program, which hands it to others while it polls for events.
    string ICopyBuffer.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                throw new DeviceException($"cannot write to the clipboard: {SDL_GetError()}");
        }
    }
}
