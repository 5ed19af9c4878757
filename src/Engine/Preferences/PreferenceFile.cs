using System.Text;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>
/// The preferences on disk: one JSON object of texts. A file that could not be read, or whose entries that are no texts could
/// not be kept in a copy, is never written over.
/// </summary>
internal sealed class PreferenceFile
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path;
    private bool unwritable;

    public PreferenceFile(string path)
    {
        this.path = path;
        try
        {
            if (!File.Exists(path))
                return;
            var bytes = File.ReadAllBytes(path);
            if (Parse(bytes, out var dropped) is not { } entries)
            {
                SetAside();
                return;
            }

            Entries = entries;
            if (dropped > 0)
                KeepAside(bytes, dropped);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unwritable = true;
            ConsoleLog.Error($"Cannot read the preferences {path}, so changes will not be saved: {exception.Message}");
        }
    }

    public Dictionary<string, string> Entries { get; } = [];

    public bool TryWrite()
    {
        if (unwritable)
            return false;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Entries, Format));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Error($"Cannot save the preferences {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Gives null for a file that is no JSON object; of an object it keeps the entries whose values are texts.</summary>
    private static Dictionary<string, string>? Parse(byte[] bytes, out int dropped)
    {
        dropped = 0;
        try
        {
            // Some editors begin a UTF-8 file with a byte-order mark, which the reader takes for a stray character.
            var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using var document = JsonDocument.Parse(bytes.AsMemory(start));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var entries = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (TextOf(entry) is var (key, value))
                    entries[key] = value;
                else
                    dropped++;
            }

            return entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A text whose bytes are no UTF-8 reads as no text either.
    private static (string Key, string Value)? TextOf(JsonProperty entry)
    {
        try
        {
            return entry.Value.ValueKind == JsonValueKind.String ? (entry.Name, entry.Value.GetString()!) : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void SetAside()
    {
        var aside = AsideName();
        File.Move(path, aside);
        ConsoleLog.Warning($"The preferences are damaged and start afresh. The old file is kept as {aside}");
    }

    /// <summary>Keeps a copy of the whole file before the entries that cannot be read are written out of it.</summary>
    private void KeepAside(byte[] bytes, int dropped)
    {
        var aside = AsideName();
        try
        {
            SafeFile.Write(aside, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unwritable = true;
            ConsoleLog.Error(
                $"The preferences lose {dropped} of their entries, whose values are not texts, and cannot be kept as {aside}, " +
                $"so changes will not be saved: {exception.Message}");
            return;
        }

        ConsoleLog.Warning($"The preferences lose {dropped} of their entries, whose values are not texts. The old file is kept as {aside}");
        TryWrite();
    }

    private string AsideName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
}
