namespace Corvane.Engine;

/// <summary>Ties together a page to draw on and the camera that shows it.</summary>
public sealed class ScreenCameraController : Behaviour
{
    public Camera? Camera;

    /// <summary>What draws the page.</summary>
    public Renderer? Canvas;

    public CameraSizeHandler CameraSize = new();

    protected override void OnFirstFrame()
    {
        CameraSize.Initialize(Camera, Canvas);
        CameraSize.ResetSize();
    }
}
