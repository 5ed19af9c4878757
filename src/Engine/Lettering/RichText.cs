using System.Globalization;

namespace Corvane.Engine;

/// <summary>
/// The tags that a label understands: <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;size=24&gt;</c> and <c>&lt;color=#FF8800&gt;</c>
/// (or a plain name such as red). Each holds until its closing tag or the end of the text. Anything else is shown as written.
/// </summary>
public static class RichText
{
    private const int LongestTag = 32;

    internal enum TagKind
    {
        Bold,
        Italic,
        Color,
        Size,
    }

    /// <summary>The length of the tag that a text starts with; 0 when it starts with none.</summary>
    public static int TagLength(ReadOnlySpan<char> text) => ReadTag(text)?.Length ?? 0;

    internal static Tag? ReadTag(ReadOnlySpan<char> text)
    {
        var end = text is ['<', ..] ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
        if (end < 0)
            return null;

        var closes = text[1] == '/';
        var inside = text[(closes ? 2 : 1)..end];
        var equals = inside.IndexOf('=');
        var value = equals < 0 ? [] : inside[(equals + 1)..].Trim('"');
        return KindOf(equals < 0 ? inside : inside[..equals]) switch
        {
            { } kind when equals < 0 && (closes || kind is TagKind.Bold or TagKind.Italic) => new(kind, end + 1, closes),
            TagKind.Color when !closes && ColorOf(value) is { } color => new(TagKind.Color, end + 1, Color: color),
            TagKind.Size when !closes && SizeOf(value) is { } size => new(TagKind.Size, end + 1, Size: size),
            _ => null,
        };
    }

    private static TagKind? KindOf(ReadOnlySpan<char> name) => name switch
    {
        "b" => TagKind.Bold,
        "i" => TagKind.Italic,
        "color" => TagKind.Color,
        "size" => TagKind.Size,
        _ => null,
    };

    private static float? SizeOf(ReadOnlySpan<char> value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size)
            ? size
            : null;

    private static Color32? ColorOf(ReadOnlySpan<char> value) => Color32.FromHex(value switch
    {
        "black" => "#000000",
        "white" => "#FFFFFF",
        "gray" or "grey" => "#808080",
        "red" => "#FF0000",
        "orange" => "#FFA500",
        "yellow" => "#FFFF00",
        "green" => "#008000",
        "blue" => "#0000FF",
        "purple" => "#800080",
        _ => value,
    });

    internal readonly record struct Tag(TagKind Kind, int Length, bool Closes = false, Color32 Color = default, float Size = 0);
}
