namespace Corvane.Engine;

/// <summary>Keeps an orthographic camera to a part of the screen, and sizes it so that a whole page shows there.</summary>
public sealed class CameraSizeHandler
{
    // The pixels between each edge of the screen and the viewport.
    public int LeftOffset;
    public int BottomOffset;
    public int RightOffset;
    public int TopOffset;

    private Camera? camera;
    private Renderer? canvas;

    /// <summary>Takes a camera and a page, and sets the camera's viewport from the offsets.</summary>
    public void Initialize(Camera? camera, Renderer? canvas)
    {
        (this.camera, this.canvas) = (camera, canvas);
        var size = Screen.Size - new Vector2(LeftOffset + RightOffset, BottomOffset + TopOffset);
        camera.OrNull()?.PixelRect = new(new(LeftOffset, BottomOffset), Vector2.Max(size, Vector2.One));
    }

    /// <summary>Centres the camera on the page, and shows the page as large as the viewport allows.</summary>
    public void ResetSize()
    {
        if (!camera.IsAlive() || canvas.OrNull()?.Bounds is not { Extents: { X: > 0, Y: > 0 } } page)
            return;
        camera.Transform.Position = page.Center with { Z = camera.Transform.Position.Z };
        camera.OrthographicSize = MathF.Max(page.Extents.Y, page.Extents.X / camera.Aspect);
    }
}
