namespace Corvane.Extensions;

public static class EngineWebRequestExtension
{
    /// <summary>Sets each pair as a request header, in the dictionary's order.</summary>
    public static void SetHeaders(this EngineWebRequest self, Dictionary<string, string>? headers)
    {
        if (headers is null)
            return;
        foreach (var (name, value) in headers)
            self.SetRequestHeader(name, value);
    }

    /// <inheritdoc cref="SetHeaders"/>
    public static EngineWebRequest WithHeaders(this EngineWebRequest self, Dictionary<string, string>? headers)
    {
        self.SetHeaders(headers);
        return self;
    }
}
