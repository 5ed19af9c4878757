namespace Corvane.Engine;

/// <summary>The surface that the game is drawn on, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    public static int Width => Display.Size.Width;
    public static int Height => Display.Size.Height;
    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    public static bool FullScreen => Display.FullScreen;

    /// <inheritdoc cref="IDisplay.MonitorSize"/>
    public static (int Width, int Height) MonitorSize => Display.MonitorSize;

    internal static IDisplay Display => Application.Platform.Display;

    /// <summary>Asking for what the screen already has does nothing.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if ((width, height) != Display.Size || fullScreen != FullScreen)
            Display.SetResolution(width, height, fullScreen);
    }
}
