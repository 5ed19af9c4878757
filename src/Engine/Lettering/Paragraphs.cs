using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Engine;

/// <summary>A text as measured letters, and those letters broken into lines. It keeps its memory from text to text.</summary>
internal sealed class Paragraphs
{
    private const int SpacesPerTab = 4;

    // A rectangle that was fitted to a text may come out a hair narrower, which must not push the last word to a new line.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<RichText.Tag> openTags = [];
    private float? brokenAt;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public void Read(ReadOnlySpan<char> text, string family, LetterStyle plain, bool withTags)
    {
        letters.Clear();
        openTags.Clear();
        brokenAt = null;
        var style = plain;
        while (!text.IsEmpty)
        {
            if (withTags && RichText.ReadTag(text) is { } tag)
            {
                style = Follow(tag, plain);
                text = text[tag.Length..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            Add(character, FontFace.Of(family, style.Bold, style.Italic), style);
            text = text[length..];
        }
    }

    /// <summary>The lines at a width. They end at spaces and hyphens, or within a word that is longer than a line.</summary>
    public ReadOnlySpan<Line> Break(float width)
    {
        if (brokenAt != width)
        {
            brokenAt = width;
            lines.Clear();
            for (var first = 0; first < letters.Count; first = lines[^1].End)
                lines.Add(Measure(first, EndOfLine(first, width + Slack)));
        }

        return CollectionsMarshal.AsSpan(lines);
    }

    /// <summary>The width of the widest line and the height of all of them.</summary>
    public Vector2 SizeAt(float width, float lineSpacing)
    {
        var (size, gap) = (Vector2.Zero, 0f);
        foreach (var line in Break(width))
        {
            size = new(MathF.Max(size.X, line.Width), size.Y + gap + line.Height);
            gap = line.Height * (lineSpacing - 1);
        }

        return size;
    }

    private LetterStyle Follow(RichText.Tag tag, LetterStyle plain)
    {
        if (tag.Closes)
            CloseLatest(tag.Kind);
        else
            openTags.Add(tag);

        var style = plain;
        foreach (var open in openTags)
            style = style.With(open);
        return style;
    }

    private void CloseLatest(RichText.TagKind kind)
    {
        var latest = openTags.Count - 1;
        while (latest >= 0 && openTags[latest].Kind != kind)
            latest--;
        if (latest >= 0)
            openTags.RemoveAt(latest);
    }

    private void Add(Rune character, FontFace face, LetterStyle style)
    {
        var isControl = Rune.IsControl(character);
        var glyph = face.GlyphOf(isControl ? ' ' : character.Value);
        var widths = character.Value == '\t' ? SpacesPerTab : isControl ? 0 : 1;
        var kerning = letters is [.., var before] && before.Glyph.Face == glyph.Face ? glyph.Face.Kerning(before.Glyph.Id, glyph.Id) : 0;
        letters.Add(new(character, glyph, style.Size, style.Color, kerning * style.Size, widths * glyph.Advance * style.Size));
    }

    private int EndOfLine(int first, float width)
    {
        var (pen, wordStart) = (-letters[first].Kerning, first);
        for (var i = first; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character.Value == '\n')
                return i + 1;
            pen += letter.Kerning + letter.Advance;
            if (pen > width && i > first && !letter.IsSpace)
                return wordStart > first ? wordStart : i;
            if (letter.IsSpace || (letter.Character.Value == '-' && i > wordStart))
                wordStart = i + 1;
        }

        return letters.Count;
    }

    private Line Measure(int first, int end)
    {
        var (pen, width, ascent, descent) = (-letters[first].Kerning, 0f, 0f, 0f);
        foreach (var letter in Letters[first..end])
        {
            pen += letter.Kerning + letter.Advance;
            width = letter.IsSpace ? width : pen;
            ascent = MathF.Max(ascent, letter.Glyph.Face.Ascent * letter.Size);
            descent = MathF.Max(descent, letter.Glyph.Face.Descent * letter.Size);
        }

        return new(first, end, width, ascent, ascent + descent);
    }

    /// <param name="Kerning">What the pen moves before the letter, unless it starts a line.</param>
    public readonly record struct Letter(Rune Character, Glyph Glyph, float Size, Color32? Color, float Kerning, float Advance)
    {
        /// <summary>Whether a line may end here. The no-break space is a letter like any other.</summary>
        public bool IsSpace => Rune.IsWhiteSpace(Character) && Character.Value != '\u00A0';
    }

    /// <param name="Width">Without the spaces at its end.</param>
    public readonly record struct Line(int First, int End, float Width, float Ascent, float Height);
}
