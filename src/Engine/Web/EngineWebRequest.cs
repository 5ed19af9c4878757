using System.Net.Http.Headers;
using System.Text;

namespace Corvane.Engine;

/// <summary>
/// One HTTP exchange, carried out off the main thread. A routine yields what <see cref="Send"/> returns, then reads
/// <see cref="Error"/> or the answer. It has no time limit of its own; disposing of it aborts it.
/// </summary>
public sealed class EngineWebRequest : IWaitable, IDisposable
{
    private const int ChunkSize = 16 << 10;

    private readonly HttpMethod method;
    private readonly HttpContent? body;
    private readonly OrderedDictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource abort = new();
    private Task<Outcome>? exchange;
    private long maxBodySize = long.MaxValue;

    private EngineWebRequest(HttpMethod method, string url, HttpContent? body = null) =>
        (this.method, Url, this.body) = (method, url, body);

    public string Url { get; }

    public bool IsDone => exchange is { IsCompleted: true };

    /// <summary>
    /// What went wrong, be it the address, the network, the certificate or an error status; otherwise null. What the server
    /// sent in it, such as a reason phrase, is cut to a length that a log line can carry, and its control characters are escaped.
    /// </summary>
    public string? Error => Result?.Error;

    /// <summary>The body of the answer. It is empty until the request is done, after an error, and for DELETE and HEAD.</summary>
    public string Text => Result?.Text ?? "";

    private Outcome? Result => IsDone ? exchange!.Result : null;

    public static EngineWebRequest Get(string url) => new(HttpMethod.Get, url);

    public static EngineWebRequest Head(string url) => new(HttpMethod.Head, url);

    public static EngineWebRequest Delete(string url) => new(HttpMethod.Delete, url);

    public static EngineWebRequest Put(string url, byte[]? data) => new(HttpMethod.Put, url, Body([.. data ?? []], WebForm.BinaryType));

    /// <summary>Posts a text as it stands, declared as URL-encoded form content unless a Content-Type header says otherwise.</summary>
    public static EngineWebRequest Post(string url, string? text) =>
        new(HttpMethod.Post, url, Body(Encoding.UTF8.GetBytes(text ?? ""), "application/x-www-form-urlencoded"));

    public static EngineWebRequest Post(string url, WebForm form) => new(HttpMethod.Post, url, form.ToContent());

    /// <summary>The most bytes of body that the answer may have; a longer one fails the request and is read no further.</summary>
    /// <remarks>There is no limit unless one is set.</remarks>
    public long MaxBodySize
    {
        get => maxBodySize;
        set
        {
            ThrowIfSent();
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            maxBodySize = value;
        }
    }

    /// <summary>Replaces any header of that name. One that HTTP does not allow makes the request fail.</summary>
    public void SetRequestHeader(string name, string value)
    {
        ThrowIfSent();
        headers[name] = value;
    }

    public string? GetRequestHeader(string name) => headers.GetValueOrDefault(name);

    /// <summary>A header of the answer as the server wrote it; null when there is none.</summary>
    public string? GetResponseHeader(string name) => Result?.Headers?.GetValueOrDefault(name);

    public IWaitable Send()
    {
        SendAsync();
        return this;
    }

    public void Dispose() => abort.Cancel();

    /// <summary>The task never fails: what went wrong is in <see cref="Error"/>.</summary>
    internal Task SendAsync()
    {
        ThrowIfSent();
        return exchange = Task.Run(Exchange);
    }

    internal static ByteArrayContent Body(byte[] bytes, string type) =>
        new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) => response.Headers.NonValidated
        .Concat(response.Content.Headers.NonValidated)
        .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    private static bool TryAddHeader(HttpRequestMessage request, string name, string value)
    {
        // A line break would let a value smuggle in headers of its own.
        if (value.AsSpan().ContainsAny('\r', '\n', '\0'))
            return false;
        if (request.Headers.TryAddWithoutValidation(name, value))
            return true;

        var ofBody = (request.Content ??= new ByteArrayContent([])).Headers;
        if (ofBody.NonValidated.Contains(name))
            ofBody.Remove(name);
        return ofBody.TryAddWithoutValidation(name, value);
    }

    private async Task<Outcome> Exchange()
    {
        if (Http.AddressOf(Url) is not { } address)
            return new("The address is not an HTTP or HTTPS address.");

        using var request = new HttpRequestMessage(method, address) { Content = body };
        foreach (var (name, value) in headers)
        {
            if (!TryAddHeader(request, name, value))
                return new($"The header '{name}' is not valid.");
        }

        try
        {
            using var response = await Http.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort.Token);
            return await Read(response);
        }
        catch (Exception exception)
        {
            return new(ServerText.ShortenQuotes(Http.Describe(exception)));
        }
    }

    private async Task<Outcome> Read(HttpResponseMessage response)
    {
        var answered = HeadersOf(response);
        if (!response.IsSuccessStatusCode)
            return new(ServerText.Shorten($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd()), answered);

        // Only the Unicode encodings and Latin-1 are built in; a body that names another is read as UTF-8.
        var declared = response.Content.Headers.ContentType?.CharSet?.Trim('"');
        var encoding = Encoding.GetEncodings().FirstOrDefault(known => known.Name.Equals(declared, StringComparison.OrdinalIgnoreCase));
        await using var stream = await response.Content.ReadAsStreamAsync(abort.Token);
        var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, abort.Token) is > 0 and var count)
        {
            if (received.Length + count > maxBodySize)
                return new($"The answer is larger than {maxBodySize} bytes.", answered);
            received.Write(chunk, 0, count);
        }

        received.Position = 0;
        using var reader = new StreamReader(received, encoding?.GetEncoding() ?? Encoding.UTF8);
        return new(null, answered, method == HttpMethod.Delete ? "" : await reader.ReadToEndAsync());
    }

    private void ThrowIfSent()
    {
        if (exchange is not null)
            throw new InvalidOperationException("The request has been sent already.");
    }

    private sealed record Outcome(string? Error, Dictionary<string, string>? Headers = null, string Text = "");
}
