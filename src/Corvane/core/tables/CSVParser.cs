using System.Text;

namespace Corvane.Utils;

/// <summary>
/// Cuts CSV text into cells. Within quotes, <c>""</c> and <c>\"</c> are a quote and <c>\n</c> is a line feed. Nothing is trimmed.
/// Empty rows are dropped, and so is a row's last cell when it is empty.
/// </summary>
public static class CSVParser
{
    /// <param name="startRow">The rows to skip. Every CR and every LF ends one, so a line that ends in both counts as two.</param>
    /// <param name="startCol">The cells to skip in each row.</param>
    public static List<List<string>> Parse(string text, char separator = ',', int startRow = 0, int startCol = 0) =>
        [.. ReadRows(text, separator).Skip(startRow).Select(row => row.Skip(startCol).ToList()).Where(row => row.Count > 0)];

    private static IEnumerable<List<string>> ReadRows(string text, char separator)
    {
        for (var at = 0; at < text.Length; at++)
            yield return ReadRow(text, separator, ref at);
    }

    /// <summary>Reads up to the end of the line, and leaves <paramref name="at"/> there.</summary>
    private static List<string> ReadRow(string text, char separator, ref int at)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        for (; at < text.Length && text[at] is not ('\r' or '\n'); at++)
        {
            if (text[at] == separator)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else if (text[at] == '"')
            {
                ReadQuoted(text, cell, ref at);
            }
            else
            {
                cell.Append(text[at]);
            }
        }

        if (cell.Length > 0)
            cells.Add(cell.ToString());
        return cells;
    }

    /// <summary>Reads from an opening quote to its closing one, or the text's end, and leaves <paramref name="at"/> there.</summary>
    private static void ReadQuoted(string text, StringBuilder cell, ref int at)
    {
        while (++at < text.Length)
        {
            if (text.AsSpan(at) is ['\\' or '"', '"', ..] or ['\\', 'n', ..])
                cell.Append(text[++at] == 'n' ? '\n' : '"');
            else if (text[at] == '"')
                return;
            else
                cell.Append(text[at]);
        }
    }
}
