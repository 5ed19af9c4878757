using System.Globalization;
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
            if (Parse(bytes, out var dropped, out var damagedAfter) is not { } entries)
            {
                SetAside(bytes);
                return;
            }

            Entries = entries;
            if (Loss(dropped, damagedAfter) is { } loss)
                KeepAside(bytes, loss);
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

    /// <summary>
    /// Gives null for a file that is no JSON object; of an object it keeps the entries whose values are texts. A value that is no
    /// text is passed over however deep it is nested, for the reader keeps its place without a stack of calls. An object that is
    /// cut short or followed by more than space keeps the entries read whole before the damage, and says how many there were.
    /// </summary>
    private static Dictionary<string, string>? Parse(byte[] bytes, out int dropped, out int? damagedAfter)
    {
        (dropped, damagedAfter) = (0, null);

        // Some editors begin a UTF-8 file with a byte-order mark, which the reader takes for a stray character.
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        var reader = new Utf8JsonReader(bytes.AsSpan(start), new JsonReaderOptions { MaxDepth = int.MaxValue });
        var (entries, read) = (new Dictionary<string, string>(), 0);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = TextOf(ref reader);
                reader.Read();
                var value = key is not null && reader.TokenType == JsonTokenType.String ? TextOf(ref reader) : null;

                // An entry counts once its value has been read to its end.
                reader.Skip();
                read++;
                if (value is not null)
                    entries[key!] = value;
                else
                    dropped++;
            }

            // Anything but space after the object is refused here.
            reader.Read();
            return entries;
        }
        catch (JsonException)
        {
            // A file that gave no text before its damage starts afresh.
            if (entries.Count == 0)
                return null;
            damagedAfter = read;
            return entries;
        }
    }

    /// <summary>What a file that was read loses, after "The preferences", or null if it loses nothing.</summary>
    private static string? Loss(int dropped, int? damagedAfter)
    {
        var notTexts = $"{dropped} of their entries, whose values are not texts";
        return (damagedAfter, dropped) switch
        {
            (null, 0) => null,
            (null, _) => $"lose {notTexts}",
            ({ } read, _) => $"are damaged after {(read == 1 ? "1 entry" : $"{read} entries")}, and lose what follows" +
                (dropped == 0 ? "" : $" and {notTexts}"),
        };
    }

    // A text whose bytes are no UTF-8 reads as no text either.
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void SetAside(byte[] bytes)
    {
        var (aside, isKept) = AsideFor(bytes);
        if (isKept)
            File.Delete(path);
        else
            File.Move(path, aside);
        ConsoleLog.Warning($"The preferences are damaged and start afresh. The old file is kept as {aside}");
    }

    /// <summary>
    /// Keeps a copy of the whole file before what cannot be read is written out of it. <paramref name="loss"/> says what that is,
    /// after "The preferences".
    /// </summary>
    private void KeepAside(byte[] bytes, string loss)
    {
        var (aside, isKept) = AsideFor(bytes);
        try
        {
            if (!isKept)
                SafeFile.Write(aside, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unwritable = true;
            ConsoleLog.Error($"The preferences {loss}, and cannot be kept as {aside}, so changes will not be saved: {exception.Message}");
            return;
        }

        ConsoleLog.Warning($"The preferences {loss}. The old file is kept as {aside}");
        TryWrite();
    }

    /// <summary>
    /// The copy kept earlier that holds these bytes, or else a free name for a new one. A file that is not replaced, because it
    /// is on a mount of its own or the game was killed before it was rewritten, is read again at the next start.
    /// </summary>
    private (string Name, bool IsKept) AsideFor(byte[] bytes)
    {
        var numbers = new List<int>();
        var prefix = $"{Path.GetFileName(path)}.damaged-";
        try
        {
            foreach (var copy in Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(path))!, prefix + "*"))
            {
                var suffix = Path.GetFileName(copy)[prefix.Length..];
                if (int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                    && number.ToString(CultureInfo.InvariantCulture) == suffix)
                    numbers.Add(number);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed shows no copy to use again.
        }

        foreach (var number in numbers.Order())
        {
            var copy = $"{path}.damaged-{number}";
            if (Holds(copy, bytes))
                return (copy, true);
        }

        return (Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name)), false);
    }

    /// <summary>Whether the file holds these bytes; only one of the same size is read.</summary>
    private static bool Holds(string file, byte[] bytes)
    {
        try
        {
            if (new FileInfo(file).Length != bytes.Length)
                return false;

            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var buffer = new byte[Math.Min(bytes.Length, 1 << 16)];
            for (var at = 0; at < bytes.Length;)
            {
                var read = stream.Read(buffer, 0, Math.Min(buffer.Length, bytes.Length - at));
                if (read == 0 || !buffer.AsSpan(0, read).SequenceEqual(bytes.AsSpan(at, read)))
                    return false;
                at += read;
            }

            return stream.Read(new byte[1]) == 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
