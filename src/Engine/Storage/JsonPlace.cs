using System.Text.Json;

namespace Corvane.Engine;

/// <summary>A JSON value that knows where it stands, so that whatever is wrong with it can be reported with its place.</summary>
internal readonly record struct JsonPlace(JsonElement Value, string File, string Path)
{
    private static readonly JsonDocumentOptions Options =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip, MaxDepth = 128 };

    public JsonValueKind Kind => Value.ValueKind;

    public string Text => Expect(JsonValueKind.String, "a text").GetString()!;

    /// <summary>The member with a key, if the object has it.</summary>
    public JsonPlace? this[string key] =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(key, out var member) ? Member(key, member) : null;

    public static JsonPlace Parse(byte[] bytes, string file)
    {
        try
        {
            // Going through text drops a byte-order mark and replaces bytes that are not UTF-8.
            using var reader = new StreamReader(new MemoryStream(bytes));
            var text = reader.ReadToEnd();
            if (string.IsNullOrWhiteSpace(text))
                throw new ContentException(file, null, "the file is empty");
            var json = new JsonPlace(JsonElement.Parse(text, Options), file, "");

            // Half a surrogate pair passes the parser, and fails only when its text is read.
            if (text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
                _ = json.Texts().Count();
            return json;
        }
        catch (InvalidOperationException exception)
        {
            throw new ContentException(file, null, $"broken JSON: {exception.Message}", exception);
        }
        catch (JsonException exception)
        {
            var place = $"line {exception.LineNumber + 1}, column {exception.BytePositionInLine + 1}";
            var problem = exception.Message.Split(" LineNumber")[0];
            throw new ContentException(file, place, $"broken JSON: {problem}", exception);
        }
    }

    public JsonPlace[] Items()
    {
        var self = this;
        var items = Expect(JsonValueKind.Array, "an array").EnumerateArray();
        return [.. items.Select((item, i) => self with { Value = item, Path = $"{self.Path}[{i}]" })];
    }

    public (string Key, JsonPlace Value)[] Members()
    {
        var self = this;
        var members = Expect(JsonValueKind.Object, "an object").EnumerateObject();
        return [.. members.Select(member => (member.Name, self.Member(member.Name, member.Value)))];
    }

    /// <summary>Every text value in here, however deep.</summary>
    public IEnumerable<string> Texts() => Kind switch
    {
        JsonValueKind.String => [Text],
        JsonValueKind.Array => Items().SelectMany(item => item.Texts()),
        JsonValueKind.Object => Members().SelectMany(member => member.Value.Texts()),
        _ => [],
    };

    public JsonPlace Required(string key) => this[key] ?? throw Fault($"\"{key}\" is missing");

    public ContentException Fault(string problem, Exception? cause = null) => new(File, Path, problem, cause);

    private JsonPlace Member(string key, JsonElement value) => new(value, File, Path == "" ? key : $"{Path}.{key}");

    private JsonElement Expect(JsonValueKind kind, string what) => Kind == kind ? Value : throw Fault($"expected {what}");
}
