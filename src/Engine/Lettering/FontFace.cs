using SkiaSharp;

namespace Corvane.Engine;

/// <summary>One of the system's fonts in one style. Measures are in ems: multiply them by the font size.</summary>
internal sealed class FontFace
{
    /// <summary>The size that outlines and measures are taken at; large, so that the font's rounding does not show.</summary>
    public const float Em = 1024;

    private const float FakeItalicSlant = -0.22f;

    // Fonts belong to the system and not to a run of the engine, so they are kept for as long as the program runs.
    private static readonly Dictionary<(string Family, bool Bold, bool Italic), FontFace> Known = [];

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> kerning = [];
    private readonly SKFont font;
    private readonly (bool Bold, bool Italic) style;

    private FontFace(string family, bool bold, bool italic)
    {
        style = (bold, italic);
        var typeface = SKFontManager.Default.MatchFamily(family, SystemStyle)
            ?? SKFontManager.Default.MatchFamily(Label.DefaultFont, SystemStyle)
            ?? SKTypeface.Default;
        font = new(typeface, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Embolden = bold && !typeface.IsBold,
            SkewX = italic && !typeface.IsItalic ? FakeItalicSlant : 0,
        };
        (Ascent, Descent) = (-font.Metrics.Ascent / Em, (font.Metrics.Descent + font.Metrics.Leading) / Em);
        if (typeface.GlyphCount == 0)
            ConsoleLog.Warning("This system has no fonts, so texts cannot be drawn.");
    }

    /// <summary>How far a line reaches above its baseline.</summary>
    public float Ascent { get; }

    /// <summary>How far a line reaches below its baseline.</summary>
    public float Descent { get; }

    private SKFontStyle SystemStyle => style switch
    {
        (true, true) => SKFontStyle.BoldItalic,
        (true, false) => SKFontStyle.Bold,
        (false, true) => SKFontStyle.Italic,
        _ => SKFontStyle.Normal,
    };

    /// <summary>The face of a family, or of the default family when the system lacks it.</summary>
    public static FontFace Of(string family, bool bold, bool italic) =>
        Known.TryGetValue((family, bold, italic), out var face) ? face : Known[(family, bold, italic)] = new(family, bold, italic);

    /// <summary>A character's glyph: from this font, else from any font that has it, else this font's sign for a missing one.</summary>
    public Glyph GlyphOf(int character) =>
        glyphs.TryGetValue(character, out var known) ? known : glyphs[character] = FaceWith(character).OwnGlyph(character);

    /// <summary>What to add to the distance between two glyphs that stand side by side.</summary>
    public float Kerning(ushort first, ushort second)
    {
        if (kerning.TryGetValue((first, second), out var known))
            return known;
        Span<int> adjustment = [0];
        var kerns = font.Typeface.GetKerningPairAdjustments([first, second], adjustment);
        return kerning[(first, second)] = kerns ? (float)adjustment[0] / font.Typeface.UnitsPerEm : 0;
    }

    /// <summary>A glyph's contours at the size <see cref="Em"/>, with y pointing down.</summary>
    public SKPath ContoursOf(ushort glyph) => font.GetGlyphPath(glyph) ?? new();

    private FontFace FaceWith(int character) =>
        !font.ContainsGlyph(character) && SKFontManager.Default.MatchCharacter(null, SystemStyle, null, character) is { } other
            ? Of(other.FamilyName, style.Bold, style.Italic)
            : this;

    private Glyph OwnGlyph(int character)
    {
        var id = font.GetGlyph(character);
        return new(this, id, font.GetGlyphWidths([id])[0] / Em);
    }
}
