namespace Corvane.Engine;

/// <summary>A texture that is drawn into. It lives on the graphics device and starts as transparent black.</summary>
public sealed class RenderTexture(int width, int height, TextureFormat format = TextureFormat.Rgba32) : Texture(width, height, format);
