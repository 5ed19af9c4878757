namespace Corvane.Engine;

/// <summary>The contents of a <c>.txt</c> or <c>.csv</c> file.</summary>
public sealed class TextAsset(string text) : EngineObject
{
    public string Text { get; } = text;

    /// <summary>Reads UTF-8, unless a byte-order mark names another encoding.</summary>
    internal static TextAsset Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return new(reader.ReadToEnd());
    }
}
