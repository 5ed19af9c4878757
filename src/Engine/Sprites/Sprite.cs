namespace Corvane.Engine;

/// <summary>A rectangle of a texture, with the size and origin that it has in the world.</summary>
public sealed class Sprite : EngineObject
{
    /// <param name="rect">The part of the texture, in pixels.</param>
    /// <param name="pivot">The origin, as a fraction of the rectangle's size.</param>
    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100, Vector4 border = default)
    {
        (Texture, Rect, Pivot, PixelsPerUnit, Border) = (texture, rect, pivot * rect.Size, pixelsPerUnit, border);
        Uv = new(rect.Min / texture.Size, rect.Size / texture.Size);
        Area = new(-Pivot / pixelsPerUnit, rect.Size / pixelsPerUnit);
    }

    /// <summary>A whole texture with its origin in the middle.</summary>
    public Sprite(Texture2D texture, float pixelsPerUnit = 100) : this(texture, texture.Rect, new(0.5f), pixelsPerUnit)
    {
    }

    public Texture2D Texture { get; }

    /// <summary>The part of the texture, in pixels.</summary>
    public Rect Rect { get; }

    /// <summary>The origin, in pixels from the rectangle's bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The pixels at the left, bottom, right and top that keep their size when the sprite is sliced or tiled.</summary>
    public Vector4 Border { get; }

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public Rect Uv { get; }

    /// <summary>What the sprite covers around its origin, in units.</summary>
    public Rect Area { get; }
}
