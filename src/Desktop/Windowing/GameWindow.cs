using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe partial class GameWindow : IDisplay, IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly PosixSignalRegistration[] signals;
    private long lastPresent;

    /// <param name="offscreen">Draw with real OpenGL into memory, which needs no display.</param>
    /// <exception cref="DeviceException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        window = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DeviceException($"cannot open a window with OpenGL 3.3: {reason}");
        }

        Graphics = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        ReadSize();
        Paced = !offscreen;

        // Being told to stop closes the window as the player would, so that the game gets to save. Told twice, it just stops.
        signals = offscreen ? [] : [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal =>
            PosixSignalRegistration.Create(signal, request => (request.Cancel, IsClosing) = (!IsClosing, true)))];
    }

    public GlGraphics Graphics { get; }

    /// <summary>Whether frames wait for the display and for <see cref="Application.TargetFrameRate"/>.</summary>
    public bool Paced
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>The player has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    public (int Width, int Height) Size { get; private set; }

    public (int Width, int Height) MonitorSize =>
        Monitor is var mode && mode is not null ? ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density)) : Size;

    public bool FullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    private SDL_DisplayMode* Monitor => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));

    /// <summary>A full screen always has the monitor's own resolution.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        SDL_SetWindowFullscreen(window, fullScreen);
        var density = SDL_GetWindowPixelDensity(window);
        if (!fullScreen)
            SDL_SetWindowSize(window, (int)(width / density), (int)(height / density));
        SDL_SyncWindow(window);
        ReadSize();
    }

    public void Present()
    {
        SDL_GL_SwapWindow(window);
        if (Paced)
            WaitForNextFrame();
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        Graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Says that a window needs a display, and how to give it one where the machine has none.</summary>
    public static string NoDisplay(string? why) =>
        $"there is no display to open a window on ({why}); a window needs one, so on a machine without a display " +
        "run this under xvfb-run -a, as the README says";

    private static void StartVideo(bool offscreen)
    {
        // The engine does its own mouse simulation, and a click that also gives the window focus must count.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL would settle for an invisible window where there is no display.
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm", SDL_HintPriority.SDL_HINT_DEFAULT);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DeviceException(offscreen ? $"there is no display to open a window on: {SDL_GetError()}" : NoDisplay(SDL_GetError()));
    }

    // Swapping waits for the display on most machines but not on all, so the loop is also held to the refresh rate.
    private void WaitForNextFrame()
    {
        var refreshRate = Monitor is var mode && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : refreshRate * 1.05f;
        var left = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(lastPresent);
        if (left > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);
        lastPresent = Stopwatch.GetTimestamp();
    }

    private void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Size = (Math.Max(width, 1), Math.Max(height, 1));
    }
}
