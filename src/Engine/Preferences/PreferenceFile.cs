using System.Text.Json;

namespace Corvane.Engine;

/// <summary>The preferences on disk: one JSON object of texts. A file that could not be read is never written over.</summary>
internal sealed class PreferenceFile
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path;
    private readonly bool unread;

    public PreferenceFile(string path)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
                Entries = Parse(File.ReadAllBytes(path)) ?? SetAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unread = true;
            ConsoleLog.Error($"Cannot read the preferences {path}, so changes will not be saved: {exception.Message}");
        }
    }

    public Dictionary<string, string> Entries { get; } = [];

    public bool TryWrite()
    {
        if (unread)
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

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes);
            return entries is null || entries.ContainsValue(null!) ? null : entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Dictionary<string, string> SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        ConsoleLog.Warning($"The preferences are damaged and start afresh. The old file is kept as {aside}");
        return [];
    }
}
