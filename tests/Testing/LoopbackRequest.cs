using System.Text;

namespace Corvane.Testing;

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
/// <param name="Target">The path and query, as they were sent.</param>
/// <param name="Headers">By name, in any case.</param>
public sealed record LoopbackRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The unescaped path, with its leading slash and without the query.</summary>
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    public string Text => Encoding.UTF8.GetString(Body);
}
