namespace Corvane.Engine;

/// <summary>
/// The top of a tree of UI elements. It keeps its rectangle over the screen and draws the graphics below it, parents first.
/// </summary>
public sealed partial class Canvas : Drawable
{
    private static readonly List<Canvas> Running = [];

    public CanvasMode Mode;

    /// <summary>The camera of a camera canvas. Without one the canvas is an overlay.</summary>
    public Camera? WorldCamera;

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float PlaneDistance = 100;

    /// <summary>What the shaders of its graphics get beyond position, colour and the first texture coordinates.</summary>
    public VertexChannels ExtraChannels;

    public bool IsOverlay => Mode == CanvasMode.Overlay || !WorldCamera.IsAlive();

    /// <summary>The camera between the screen and this canvas; null for an overlay.</summary>
    public Camera? ViewCamera => IsOverlay ? null : WorldCamera;

    /// <summary>The screen pixels that one unit of the canvas covers.</summary>
    public float ScaleFactor { get; private set; } = 1;

    internal override bool StartsEarly => true;

    internal override int RenderQueue => 3000;

    /// <summary>A canvas within another is an ordinary element of the outer one.</summary>
    private bool IsOutermost => Transform.Parent?.GetComponentInParent<Canvas>() is null;

    private Rect PixelRect => ViewCamera?.PixelRect ?? Screen.Rect;

    /// <summary>The pixel that shows a point of a canvas.</summary>
    /// <param name="camera">The canvas's camera, or null for an overlay.</param>
    public static Vector2 WorldToScreen(Vector3 point, Camera? camera) => (camera.OrNull()?.WorldToScreenPoint(point) ?? point).XY;

    /// <summary>Brings the rectangle in line with the screen and the camera. Every frame does this anyway.</summary>
    public void Fit()
    {
        if (Transform is not UIRect rect || !IsOutermost)
            return;

        var camera = ViewCamera;
        var pixels = Vector2.Max(PixelRect.Size, Vector2.One);
        ScaleFactor = GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(pixels) : 1;
        rect.Pivot = new(0.5f);
        rect.Size = pixels / ScaleFactor;

        var unit = camera is null ? ScaleFactor : 2 * camera.HalfSizeAt(PlaneDistance).Y / rect.Size.Y;
        var position = camera?.ViewportToWorldPoint(new(0.5f, 0.5f, PlaneDistance)) ?? (pixels / 2).XY0;
        var rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        var scale = new Vector3(unit) / (rect.Parent?.WorldScale ?? Vector3.One);
        if (!rect.Position.IsNear(position) || rect.LocalScale != scale || MathF.Abs(Quaternion.Dot(rect.Rotation, rotation)) < 1 - 1e-7f)
            (rect.Position, rect.Rotation, rect.LocalScale) = (position, rotation, scale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    protected internal override void Draw(Batch batch)
    {
        if (IsOutermost)
            DrawTree(Transform, batch, alpha: 1, clip: null);
    }

    internal static ReadOnlySpan<Canvas> InOrder() => Running.SortedBy(static canvas => canvas.SortingOrder);

    internal static void FitAll()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Fit();
    }

    internal override bool IsSeenBy(Camera camera) => ViewCamera == camera;

    private void DrawTree(Transform node, Batch batch, float alpha, Rect? clip)
    {
        if (node.GetComponent<CanvasGroup>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (node.GetComponent<RectClip>() is { IsRunning: true } clipper)
            clip = clipper.Narrow(clip ?? PixelRect, ViewCamera);
        if (alpha <= 0 || clip is { Width: 0 } or { Height: 0 })
            return;

        if (node.GetComponent<Graphic>() is { IsRunning: true } graphic and not RuneTextWorld)
            graphic.Draw(batch, alpha, clip);
        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                DrawTree(child, batch, alpha, clip);
        }
    }
}
