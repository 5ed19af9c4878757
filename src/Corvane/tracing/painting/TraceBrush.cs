namespace Inkline;

/// <summary>The two materials of a painter: one stamps into the mask, the other shows the picture through it.</summary>
public sealed class TraceBrush
{
    public const string MaskTexProperty = "_MaskTex";

    public Material Brush = null!;
    public Material Mask = null!;

    public Material BrushMaterial => Brush;

    /// <summary>Makes the materials, and has the picture drawn with <see cref="Mask"/> from now on.</summary>
    public void Init(Component? traceObject, Shader brushShader, Shader maskShader)
    {
        (Brush, Mask) = (new(brushShader), new(maskShader));
        if (traceObject.OrNull()?.GetComponent<Renderer>() is { } renderer)
        {
            Mask.MainTexture = renderer is SpriteRenderer sprites ? sprites.Sprite.OrNull()?.Texture : renderer.Material.MainTexture;
            renderer.Material = Mask;
        }
        else if (traceObject.OrNull()?.GetComponent<Image>() is { } image)
        {
            image.Material = Mask;
        }
        else
        {
            ConsoleLog.Error("Can't find Render or Image Component on TraceObject!");
        }
    }

    public void SetBrushTexture(Texture? texture) => Brush.MainTexture = texture;

    public void SetMaskTexture(RenderTexture? renderTexture) => Mask.SetTexture(MaskTexProperty, renderTexture);

    internal void Destroy()
    {
        Brush?.DestroyNow();
        Mask?.DestroyNow();
    }
}
