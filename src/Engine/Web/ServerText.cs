using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>
/// What a server or a content file sent, made fit for a log line or a failure text. A server may send a reason or a body of any
/// length, and bytes that a terminal takes for commands: a clear screen, a new title, a line of its own.
/// </summary>
public static class ServerText
{
    // Enough to tell one answer from another; all of a long one would swamp the log.
    private const int KeptLength = 300;

    // A text a little longer than what is kept is shown whole: a message that quotes a cut text is then not cut again.
    private const int ShownLength = KeptLength + 100;

    // Past this, a message quotes so much that the quote marks must be the server's own, and it is cut as one text.
    private const int QuotingLength = 4 * KeptLength;

    /// <summary>
    /// The text as it is when it is short; otherwise as much of its start as 300 characters show, and how long it was. Either way
    /// control characters are written as escapes (see <see cref="AppendShown"/>).
    /// </summary>
    /// <remarks>
    /// The 300 are counted as shown, escapes and all, and the length as the server sent it. A character that takes two UTF-16
    /// units, and an escape, is kept whole or left out.
    /// </remarks>
    public static string Shorten(string text)
    {
        var shown = new StringBuilder();
        var kept = -1;
        for (var i = 0; i < text.Length;)
        {
            var before = shown.Length;
            i += AppendShown(shown, text, i);
            if (shown.Length > KeptLength && kept < 0)
                kept = before;
            if (shown.Length > ShownLength)
                return $"{shown.ToString(0, kept)}... ({text.Length} characters)";
        }

        return shown.ToString();
    }

    /// <summary>
    /// A message that quotes what a server or a file said, shortened so that its own words stay: each stretch between quote marks
    /// (double or single) is cut on its own, as <see cref="Shorten"/> cuts a text.
    /// </summary>
    public static string ShortenQuotes(string message)
    {
        var shown = new StringBuilder();
        var start = 0;
        for (int mark; (mark = message.IndexOfAny(['"', '\''], start)) >= 0 && shown.Length <= QuotingLength; start = mark + 1)
            shown.Append(Shorten(message[start..mark])).Append(message[mark]);
        shown.Append(Shorten(message[start..]));
        return shown.Length <= QuotingLength ? shown.ToString() : Shorten(message);
    }

    /// <summary>
    /// A text as a log line shows it: on one line, whatever it quotes. Every character that <see cref="AppendShown"/> escapes is
    /// written as an escape, line breaks and tabs included, so that a name, an address or a path that a server or a content file
    /// gave can neither act on the terminal, nor start a line of its own, nor turn round how the rest of the line reads.
    /// </summary>
    public static string ForLog(string text) => ForLog(text, keepLines: false);

    /// <summary>
    /// A text of the system's own that spans lines, such as a stack, as the log shows it: its line breaks and indents stay, and
    /// any other character is as in <see cref="ForLog(string)"/>.
    /// </summary>
    internal static string ForLogLines(string text) => ForLog(text, keepLines: true);

    private static string ForLog(string text, bool keepLines)
    {
        if (!NeedsEscape(text))
            return text;

        var shown = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length;)
        {
            if (keepLines && (text[i] is '\n' or '\t' || (text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')))
                shown.Append(text[i++]);
            else
                i += AppendShown(shown, text, i);
        }

        return shown.ToString();
    }

    private static bool NeedsEscape(string text)
    {
        foreach (var c in text)
        {
            if (IsEscaped(c))
                return true;
        }

        return false;
    }

    // The embeddings, overrides and isolates of bidirectional text (U+202A to U+202E, U+2066 to U+2069) turn round how what
    // follows them reads, up to the end of the line.
    private static bool IsEscaped(char c) =>
        char.IsControl(c) || char.IsSurrogate(c) || c is '\u2028' or '\u2029' or >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';

    /// <summary>
    /// Appends the character at <paramref name="i"/> as it is shown, and says how many units of the text it took. A control
    /// character (C0, DEL and C1), a half of a surrogate pair that stands alone, the line and paragraph separators and the
    /// controls of bidirectional text are shown as escapes: "\n", "\r" and "\t", else as "\u001B". Other text, emoji included,
    /// stays, and so does a backslash, so an escape that the server wrote itself looks the same as one written here.
    /// </summary>
    private static int AppendShown(StringBuilder shown, string text, int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            shown.Append(c).Append(text[i + 1]);
            return 2;
        }

        _ = c switch
        {
            '\n' => shown.Append(@"\n"),
            '\r' => shown.Append(@"\r"),
            '\t' => shown.Append(@"\t"),
            _ when IsEscaped(c) => shown.Append(@"\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture)),
            _ => shown.Append(c),
        };
        return 1;
    }
}
