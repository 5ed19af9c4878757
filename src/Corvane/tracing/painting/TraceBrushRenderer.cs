namespace Inkline;

/// <summary>Stamps the brush texture into the mask. All positions are pixels of the picture.</summary>
public sealed class TraceBrushRenderer
{
    private const int MaxQuads = 16384;

    /// <summary>Runs in every pass, after a pending clear.</summary>
    public Action? OnUpdate;

    private readonly CommandBuffer commandBuffer = new("ObjectRenderer");
    private readonly Mesh quad = new();
    private readonly Mesh batch = new();
    private Material brushMaterial = null!;
    private RenderTexture? mask;
    private Vector2 brushScale = Vector2.One;
    private Vector2 imageSize;
    private bool isFirstFrame = true;
    private int lastFrame = -1;
    private int quality = 1;

    private Vector2 StampSize => (brushMaterial.MainTexture?.Size ?? default) * brushScale;

    /// <param name="renderTextureQuality">The pixels from one stamp of a line to the next.</param>
    public void Init(int renderTextureQuality, Material brush) => (quality, brushMaterial) = (renderTextureQuality, brush);

    public void SetBrushScale(Vector2 scale) => brushScale = scale;

    public void SetImage(Vector2 image) => imageSize = image;

    public void SetTexture(RenderTexture? renderTexture) => mask = renderTexture;

    /// <summary>The pass of this frame; further calls in the same frame do nothing.</summary>
    public void Update()
    {
        if (lastFrame == Time.FrameCount)
            return;

        lastFrame = Time.FrameCount;
        if (isFirstFrame)
            Flood(Color.Clear);
        OnUpdate?.Invoke();
    }

    /// <summary>Sets the whole mask at once, and calls off a pending clear.</summary>
    public void Fill() => Flood(Color.Red);

    /// <summary>Has the next pass begin with an empty mask.</summary>
    public void Clear() => isFirstFrame = true;

    public void DrawHole(Vector2 drawPosition)
    {
        quad.Clear();
        AddStamp(quad, drawPosition, StampSize);
        Draw(quad);
    }

    /// <summary>Stamps like <see cref="DrawLines"/>, but a line too long for one draw is stamped more thinly, not cut short.</summary>
    public void DrawLine(Vector2 drawStartPosition, Vector2 drawEndPosition) =>
        DrawPolyline([drawStartPosition, drawEndPosition], mostPerStep: MaxQuads);

    /// <summary>Stamps in one draw. A step's end is not stamped, and a step shorter than the quality not at all.</summary>
    public void DrawLines(Vector2[] lines) => DrawPolyline(lines);

    internal void DrawPolyline(ReadOnlySpan<Vector2> points, int mostPerStep = int.MaxValue)
    {
        batch.Clear();
        var size = StampSize;
        var room = MaxQuads;
        for (var i = 1; i < points.Length; i++)
        {
            var step = points[i] - points[i - 1];
            var stamps = Math.Min((int)(step.Length() / quality), mostPerStep);
            for (var k = 0; k < stamps && room > 0; k++, room--)
                AddStamp(batch, points[i - 1] + step / stamps * k, size);
        }

        if (room < MaxQuads)
            Draw(batch);
    }

    internal void Destroy()
    {
        commandBuffer.Clear();
        quad.DestroyNow();
        batch.DestroyNow();
    }

    private void AddStamp(Mesh mesh, Vector2 center, Vector2 size) =>
        mesh.AddQuad(Rect.FromCenter(center / imageSize, size / imageSize), Rect.Unit, Color32.White);

    private void Flood(Color color)
    {
        isFirstFrame = false;
        BeginCommands();
        commandBuffer.ClearRenderTarget(color);
        commandBuffer.Execute();
    }

    private void Draw(Mesh stamps)
    {
        BeginCommands();
        commandBuffer.DrawMesh(stamps, Matrix4x4.Identity, brushMaterial);
        commandBuffer.Execute();
    }

    private void BeginCommands()
    {
        commandBuffer.Clear();
        commandBuffer.SetRenderTarget(mask, CommandBuffer.UnitSquare);
    }
}
