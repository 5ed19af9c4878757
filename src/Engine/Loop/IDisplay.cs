namespace Corvane.Engine;

/// <summary>The window, or whatever stands in for it. Sizes are in pixels.</summary>
public interface IDisplay
{
    (int Width, int Height) Size { get; }

    /// <summary>The resolution of the monitor that shows the window.</summary>
    (int Width, int Height) MonitorSize { get; }

    bool FullScreen { get; }

    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>Hands what the player did since the last frame to <see cref="Input.Push"/>.</summary>
    void PollEvents();

    /// <summary>Shows the frame that has been drawn.</summary>
    void Present();
}
