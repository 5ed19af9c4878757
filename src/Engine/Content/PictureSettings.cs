namespace Corvane.Engine;

/// <summary>How a picture is loaded. They stand in an optional file beside it: <c>star.png.json</c> for <c>star.png</c>.</summary>
public sealed class PictureSettings
{
    public float PixelsPerUnit = 100;

    /// <summary>The sprite's origin, as a fraction of its size.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <inheritdoc cref="Sprite.Border"/>
    public Vector4 Border;

    public TextureFilter Filter = TextureFilter.Linear;
    public bool Mipmaps = true;
    public bool Repeats;
}
