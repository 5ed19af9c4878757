namespace Corvane.Engine;

/// <summary>A texture that is drawn into. It lives on the graphics device and starts as transparent black.</summary>
public sealed class RenderTexture(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool hasDepth = false)
    : Texture(width, height, format)
{
    /// <summary>Whether it keeps depth and masks as the screen does, which a camera needs.</summary>
    public bool HasDepth => hasDepth;
}
