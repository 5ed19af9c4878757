namespace Inkline;

/// <summary>Gives the canvas beside it the main camera when it has none; a template cannot refer to a scene's camera.</summary>
public class TraceCanvasHelper : Behaviour
{
    protected override void OnCreate()
    {
        if (GetComponent<Canvas>() is not { } canvas || canvas.WorldCamera.IsAlive())
            return;

        canvas.WorldCamera = Camera.Main;
        canvas.Fit();
    }
}
