namespace Corvane.Engine;

/// <summary>A content file is missing or faulty. The message is one line that says which file, where in it and what.</summary>
/// <remarks>
/// Each part may quote the file, which a server may have sent. A long quote is cut on its own, so that the words that say what
/// is wrong stay; and a control character in it is written as an escape, so that it cannot act on the terminal of the log.
/// </remarks>
public sealed class ContentException(string file, string? place, string problem, Exception? cause = null)
    : Exception(Describe(file, place, problem), cause)
{
    private static string Describe(string file, string? place, string problem)
    {
        var where = string.IsNullOrEmpty(place) ? "" : $"{ServerText.Shorten(OneLine(place))}: ";
        return $"{ServerText.Shorten(OneLine(file))}: {where}{ServerText.ShortenQuotes(OneLine(problem))}";
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
