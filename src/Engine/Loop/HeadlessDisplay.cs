namespace Corvane.Engine;

/// <summary>A display that is only a size, for tests and tools.</summary>
public sealed class HeadlessDisplay(int width, int height) : IDisplay
{
    public (int Width, int Height) Size { get; private set; } = (width, height);

    public (int Width, int Height) MonitorSize { get; set; } = (1920, 1080);

    public bool FullScreen { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen) => (Size, FullScreen) = ((width, height), fullScreen);

    void IDisplay.PollEvents()
    {
    }

    void IDisplay.Present()
    {
    }
}
