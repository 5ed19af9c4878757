using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>A text as its tags and its letters, so that a stretch of it can be shown without cutting either in half.</summary>
internal sealed class TaggedText
{
    private readonly List<(string Text, bool IsTag)> pieces = [];

    public TaggedText(string text, bool readsTags)
    {
        Whole = text;
        for (var at = 0; at < text.Length; at += pieces[^1].Text.Length)
        {
            var tagLength = readsTags ? RichText.TagLength(text.AsSpan(at)) : 0;
            pieces.Add((tagLength > 0 ? text.Substring(at, tagLength) : StringInfo.GetNextTextElement(text, at), tagLength > 0));
        }

        Letters = [.. pieces.Where(piece => !piece.IsTag).Select(piece => piece.Text)];
    }

    public string Whole { get; }

    /// <summary>What a reader takes for one character each, an accented letter or an emoji too.</summary>
    public string[] Letters { get; }

    /// <summary>Writes all the tags, and in the place of each letter what <paramref name="letterAt"/> gives for its index.</summary>
    public void Write(StringBuilder output, Func<int, string> letterAt)
    {
        var index = 0;
        foreach (var (text, isTag) in pieces)
            output.Append(isTag ? text : letterAt(index++));
    }
}
