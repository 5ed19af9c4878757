namespace Corvane.Engine;

/// <summary>A texture that is drawn into. It lives on the graphics device and starts as transparent black.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool hasDepth = false)
        : base(width, height, format)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, Picture.MaxSide);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, Picture.MaxSide);
        HasDepth = hasDepth;
    }

    /// <summary>Whether it keeps depth and masks as the screen does, which a camera needs.</summary>
    public bool HasDepth { get; }
}
