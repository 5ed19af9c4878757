namespace Inkline;

/// <summary>
/// Reveals a picture (a sprite, a mesh or a UI image) where the brush has been. It owns the mask and the materials,
/// and stamps once a frame, after all updates. This file sets it up; the other holds the drawing.
/// </summary>
public partial class TracePainter : Behaviour
{
    private const string NothingToMeasure = "Can't find Renderer or UIRect Component!";

    public Quality RenderTextureQuality = Quality.High;

    /// <summary>The mask, made when the painter is created.</summary>
    [NotStored] public RenderTexture? RenderTexture;

    /// <summary>The picture. It is taken to be centred on its object and not turned.</summary>
    public Transform? TraceObject;

    public Transform BrushObject = null!;
    public Texture? BrushTexture;
    public Vector2 BrushScale = Vector2.One;

    /// <summary>How much wider and higher than the brush its touch area is, in world units.</summary>
    public Vector2 BrushExtraBounds;

    /// <summary>Left unset, "Inkline/Brush" serves.</summary>
    public Shader? BrushShader;

    /// <summary>Left unset, "Inkline/Mask" serves.</summary>
    public Shader? MaskShader;

    /// <summary>Stamp at the brush in the next pass.</summary>
    public bool UpdateOnce;

    private readonly TraceBrush brush = new();
    private readonly TraceBrushRenderer brushRenderer = new();
    private Vector2 boundsSize;
    private Vector2 imageSize;

    /// <summary>Both the divisor of the mask's resolution and the spacing of the stamps, in pixels of the picture.</summary>
    public enum Quality
    {
        Low = 4,
        Medium = 2,
        High = 1,
    }

    public UIRect? BrushUIRect { get; private set; }

    /// <summary>The brush's width and height in the world.</summary>
    public Vector2 BrushBoundsSize { get; private set; }

    /// <summary>Whether the picture is on an overlay canvas, whose world units are screen pixels.</summary>
    public bool IsCanvasOverlay { get; private set; }

    protected override void OnCreate()
    {
        lastBrushPosition = BrushObject.Position;
        brush.Init(TraceObject, BrushShader ?? Shader.Named("Inkline/Brush"), MaskShader ?? Shader.Named("Inkline/Mask"));
        brushRenderer.Init((int)RenderTextureQuality, brush.BrushMaterial);
        brushRenderer.OnUpdate = Paint;
        ApplyBrushSettings();
        UpdateBounds();

        var maskSize = Vector2.Max(imageSize / (int)RenderTextureQuality, Vector2.One);
        RenderTexture = new((int)maskSize.X, (int)maskSize.Y, TextureFormat.R8);
        brush.SetMaskTexture(RenderTexture);
        brushRenderer.SetTexture(RenderTexture);
    }

    protected override void OnLateFrame()
    {
        ApplyBrushSettings();
        brushRenderer.Update();
    }

    protected override void OnDestroy()
    {
        brush.Destroy();
        brushRenderer.Destroy();
        RenderTexture?.DestroyNow();
    }

    /// <summary>Measures the picture and the brush as they now stand. The mask keeps its size and what is drawn in it.</summary>
    internal void UpdateBounds()
    {
        MeasurePicture();
        MeasureBrush();
        brushRenderer.SetImage(imageSize);
    }

    private void ApplyBrushSettings()
    {
        brush.SetBrushTexture(BrushTexture);
        brushRenderer.SetBrushScale(BrushScale);
    }

    private void MeasurePicture()
    {
        if (TraceObject.OrNull()?.GetComponent<Renderer>() is { } renderer)
        {
            (imageSize, boundsSize) = (renderer.Material.MainTexture?.Size ?? default, renderer.Bounds.Size.XY);
        }
        else if (TraceObject.OrNull() is UIRect rect)
        {
            (imageSize, boundsSize) = (rect.Size, rect.Size * rect.WorldScale.XY);
            IsCanvasOverlay = rect.GetComponentInParent<Canvas>() is { IsOverlay: true };
        }
        else
        {
            ConsoleLog.Error(NothingToMeasure);
        }
    }

    private void MeasureBrush()
    {
        if (BrushObject.GetComponent<Renderer>() is { } renderer)
        {
            BrushBoundsSize = renderer.Bounds.Size.XY;
        }
        else if (BrushObject is UIRect rect)
        {
            (BrushUIRect, BrushBoundsSize) = (rect, rect.Size * rect.WorldScale.XY);
        }
        else
        {
            BrushBoundsSize = (BrushTexture.OrNull()?.Size ?? default) / (imageSize / boundsSize / BrushObject.WorldScale.XY);
            ConsoleLog.Warning(NothingToMeasure);
        }
    }
}
