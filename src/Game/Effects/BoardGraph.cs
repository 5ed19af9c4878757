namespace Corvane.Game.Effects;

/// <summary>Keeps six tiles as large as the screen allows: two in a row when it is upright, three when it lies on its side.</summary>
public sealed class BoardGraph : Graph
{
    public CanvasScaler Scaler = null!;
    public GridLayout Grid = null!;
    public Vector2 UprightSize = new(540, 960);
    public Vector2 WideSize = new(800, 680);

    // Settled before anything moves, or a trail would show the way that its tile took to its place.
    protected override void OnFirstFrame()
    {
        Arrange();
        Scaler.GetComponent<Canvas>()!.Fit();
        Layout.Rebuild((UIRect)Grid.Transform);
    }

    protected override void OnFrame() => Arrange();

    private void Arrange()
    {
        var (size, columns) = Screen.Width > Screen.Height * 0.85f ? (WideSize, 3) : (UprightSize, 2);
        (Scaler.ReferenceSize, ((UIRect)Transform).SizeDelta, Grid.ConstraintCount) = (size, size, columns);
    }
}
