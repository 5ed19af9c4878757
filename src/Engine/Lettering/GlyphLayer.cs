namespace Corvane.Engine;

/// <summary>The pictures that a letter is made of, from back to front.</summary>
internal enum GlyphLayer
{
    Glow,
    Outline,
    Face,
}
