namespace Corvane.Engine;

/// <summary>What web requests and content downloads have in common.</summary>
internal static class Http
{
    /// <summary>It keeps no cookies and sets no time limit. Its connections are renewed, so that a server may move.</summary>
    public static HttpClient Client { get; } =
        new(new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>Null unless the text is a whole HTTP or HTTPS address.</summary>
    public static Uri? AddressOf(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    // The outer message often only points at the inner one, which says what the socket or the certificate check found.
    // Either may quote a line that the server sent, of any length; what reaches a log or a caller is cut first.
    public static string Describe(Exception exception) =>
        exception.GetBaseException().Message is var cause && exception.Message.Contains(cause) ? exception.Message : cause;
}
