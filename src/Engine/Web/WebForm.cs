namespace Corvane.Engine;

/// <summary>Fields and files to post. Fields alone go URL-encoded; with a file the form goes in several parts.</summary>
public sealed class WebForm(IEnumerable<KeyValuePair<string, string>>? initialFields = null)
{
    internal const string BinaryType = "application/octet-stream";

    private readonly List<KeyValuePair<string, string>> fields = [.. initialFields ?? []];
    private readonly List<(string Name, byte[] Bytes, string FileName, string Type)> files = [];

    /// <summary>A name may be used more than once.</summary>
    public void AddField(string name, string value) => fields.Add(new(name, value));

    public void AddFile(string name, byte[] bytes, string fileName, string type = BinaryType) =>
        files.Add((name, [.. bytes], fileName, type));

    internal HttpContent ToContent()
    {
        if (files.Count == 0)
            return new FormUrlEncodedContent(fields);

        var parts = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            parts.Add(new StringContent(value), name);
        foreach (var (name, bytes, fileName, type) in files)
            parts.Add(EngineWebRequest.Body(bytes, type), name, fileName);
        return parts;
    }
}
