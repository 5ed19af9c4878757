namespace Corvane.Engine;

/// <summary>What the engine needs of a graphics card. It uploads textures and compiles shaders when they are first drawn with.</summary>
public interface IGraphicsDevice
{
    /// <summary>Directs what follows at a part of a texture, or of the screen for null, with no depth or mask in it yet.</summary>
    void BeginPass(RenderTexture? target, Rect viewport, in Matrix4x4 worldToClip);

    /// <summary>Fills the viewport.</summary>
    void Clear(Color color);

    void Draw(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);

    /// <summary>Fills a picture from a texture, or from the screen for null, starting at a bottom-left corner.</summary>
    void ReadPixels(RenderTexture? source, int x, int y, Picture destination);

    bool Supports(Shader shader);

    /// <summary>Whether a render texture can have this format.</summary>
    bool CanDrawInto(TextureFormat format);

    /// <summary>Frees what the device holds for a texture.</summary>
    void Release(Texture texture);
}
