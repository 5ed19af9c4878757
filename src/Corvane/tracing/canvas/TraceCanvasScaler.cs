namespace Inkline;

/// <summary>Keeps a figure on a canvas true to its picture when the canvas or the screen changes. It sits beside the container.</summary>
public class TraceCanvasScaler : Behaviour
{
    public Canvas? Canvas;
    public GeometryContainer? Container;
    public TraceInput? Input;
    public TraceFiller? Filler;

    /// <summary>The canvas units that one unit of the figure covers.</summary>
    public float PixelsPerUnit = 100;

    private Vector3 previousScale;
    private Vector2 previousScreenSize;

    protected override void OnEnable() => (previousScale, previousScreenSize) = (default, default);

    protected override void OnFrame()
    {
        if (!Canvas.IsAlive() || !Container.IsAlive())
            return;

        // An overlay canvas can move with the screen's centre and keep its scale.
        var scale = Canvas.Transform.LocalScale;
        if (scale.IsNear(previousScale) && Screen.Size == previousScreenSize)
            return;

        (previousScale, previousScreenSize) = (scale, Screen.Size);
        Transform.LocalScale = scale * PixelsPerUnit;
        Container.UpdateSegmentsData = false;
        Container.UpdateSegments();
        RefitUsers();
    }

    private void RefitUsers()
    {
        (Input.OrNull()?.TracePainter ?? Filler.OrNull()?.TracePainter).OrNull()?.UpdateBounds();

        if (Filler.IsAlive())
            Filler.Init();
        else
            ConsoleLog.Warning("Can't find TraceFiller Component!");

        if (Input.IsAlive())
            Input.Refit();
        else
            ConsoleLog.Warning("Can't find TraceInput Component!");
    }
}
