namespace Corvane.Engine;

/// <summary>A shape of a font, and how many ems it moves the pen on.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance);
