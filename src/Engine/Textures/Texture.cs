namespace Corvane.Engine;

/// <summary>Pixels that a shader can read. Texture coordinates run from (0, 0) at the bottom-left to (1, 1).</summary>
public abstract class Texture : EngineObject
{
    private protected Texture(int width, int height, TextureFormat format)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format) = (width, height, format);
    }

    public int Width { get; private protected set; }
    public int Height { get; private protected set; }
    public Vector2 Size => new(Width, Height);
    public Rect Rect => new(0, 0, Width, Height);
    public TextureFormat Format { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Linear;

    /// <summary>Whether coordinates outside 0..1 wrap around instead of stopping at the edge.</summary>
    public bool Repeats { get; set; }

    protected override void Release() => Graphics.Device?.Release(this);
}
