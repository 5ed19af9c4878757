namespace Corvane.Engine;

public enum TextureFormat
{
    Rgba32,

    /// <summary>Colour without transparency.</summary>
    Rgb24,

    /// <summary>One 8-bit channel, read as red.</summary>
    R8,

    /// <summary>Two half-precision channels, read as red and green; for render textures.</summary>
    RgHalf,
}
