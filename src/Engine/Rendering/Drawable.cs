namespace Corvane.Engine;

/// <summary>
/// Something that cameras draw. The order is: solid things first; then by sorting layer, sorting order and render queue;
/// then from far to near; then in the order they were first switched on.
/// </summary>
public abstract class Drawable : Behaviour
{
    /// <summary>One of the sorting layers that the settings name.</summary>
    [field: Stored]
    public string SortingLayer
    {
        get;
        set => (field, SortingLayerIndex) = (value, IndexOfLayer(value));
    } = "Default";

    [field: Stored]
    public int SortingOrder { get; set; }

    internal int SortingLayerIndex { get; private set; }

    internal bool InDrawList { get; set; }

    internal abstract int RenderQueue { get; }

    internal virtual bool IsSeenBy(Camera camera) => SceneObject.IsIn(camera.CullingMask);

    protected internal abstract void Draw(Batch batch);

    protected override void OnEnable()
    {
        SortingLayerIndex = IndexOfLayer(SortingLayer);
        FrameRenderer.World.Add(this);
    }

    // A name that the settings lack counts as the default layer.
    private static int IndexOfLayer(string name)
    {
        var layers = Application.Settings.SortingLayers;
        return Math.Max(Array.IndexOf(layers, layers.Contains(name) ? name : "Default"), 0);
    }
}
