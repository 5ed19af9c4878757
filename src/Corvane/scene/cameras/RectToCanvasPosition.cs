/// <summary>Keeps the viewport of a drawing camera on this UI rectangle, which belongs on an overlay canvas.</summary>
public class RectToCanvasPosition : UIBehaviour
{
    public ScreenCameraController? ScreenCameraController;

    private CanvasScaler? canvasScaler;

    /// <summary>The corners in the order bottom-left, top-left, top-right, bottom-right, times the scaler's scale factor.</summary>
    public Vector3[] GetScreenRect(UIRect rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        foreach (ref var corner in corners.AsSpan())
            corner *= canvasScaler.OrNull()?.ScaleFactor ?? 1;
        return corners;
    }

    protected override void OnCreate()
    {
        canvasScaler = GetComponentInParent<CanvasScaler>();
        UIRect.HasChanged = true;
    }

    protected override void OnFrame()
    {
        if (!Transform.HasChanged || ScreenCameraController.OrNull() is not { } controller)
            return;

        Transform.HasChanged = false;
        var corners = GetScreenRect(UIRect);
        var (bottomLeft, topRight) = (corners[0], corners[2]);
        var handler = controller.CameraSize;
        (handler.LeftOffset, handler.BottomOffset) = ((int)bottomLeft.X, (int)bottomLeft.Y);
        (handler.RightOffset, handler.TopOffset) = (Screen.Width - (int)topRight.X, Screen.Height - (int)topRight.Y);
        handler.Initialize(controller.Camera, controller.Canvas);
        handler.ResetSize();
    }
}
