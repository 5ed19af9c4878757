/*
 * Appends events as lines of JSON, opening the file anew for each write. I/O and permission
 * failures become a logged warning and false, which Append ignores, so that event is lost.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvane.Engine;

/// <summary>A file in the data folder with one JSON object a line for each recorded event.</summary>
internal static class EventJournal
{
    private const string FileName = "events.jsonl";

    /// <summary>
    /// Appending nothing still creates a missing folder and file, which proves that they can be
    /// written.
    /// </summary>
    public static bool TryOpen() => TryAppend("");

    public static void Append(string service, string name, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var values = new JsonObject();
        // Assigning by key lets a repeated key keep its last value, where Add would throw.
        foreach (var (key, value) in parameters ?? [])
            values[key] = ToJson(value);

        var line = new JsonObject { ["time"] = DateTime.UtcNow, ["service"] = service, ["name"] = name, ["parameters"] = values };
        TryAppend(line.ToJsonString() + "\n");
    }

    /// <summary>
    /// JSON has no number for NaN or infinity, so these fall through to the last case and become
    /// text, as do other types.
    /// </summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => (JsonNode?)Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private static bool TryAppend(string text)
    {
        var path = Path.Join(Application.DataFolder, FileName);
        try
        {
            // Does nothing if the folder exists; the append creates a missing file but not a
            // missing folder.
            Directory.CreateDirectory(Application.DataFolder);
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Warning($"Cannot record events in {path}: {exception.Message}");
            return false;
        }
    }
}
