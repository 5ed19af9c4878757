namespace Corvane.Engine;

/// <summary>One file on its way from a content server, which several operations may be waiting for.</summary>
internal sealed class ContentDownload
{
    private const int ChunkSize = 16 << 10;

    private readonly string url;
    private readonly long maxSize;
    private readonly TimeSpan patience = TimeSpan.FromSeconds(Application.Settings.DownloadTimeout);

    // What must come within each span of patience; a trickle is given up like silence, for it would hold its waiters as long.
    private readonly long leastBytes = Math.Max(1, (long)(Application.Settings.DownloadMinSpeed * Application.Settings.DownloadTimeout));
    private readonly CancellationToken stopping = MainThread.Stopping;
    private long received;

    /// <param name="accept">Checks and stores what arrived, on the download's thread. It refuses by throwing.</param>
    public ContentDownload(string url, long maxSize, Action<byte[]>? accept = null)
    {
        (this.url, this.maxSize) = (url, maxSize);
        Bytes = Task.Run(() => Run(accept));
    }

    /// <summary>Raised on the download's thread with the number of bytes so far.</summary>
    public event Action<long>? Received;

    /// <summary>Fails with a <see cref="ContentException"/>.</summary>
    public Task<byte[]> Bytes { get; }

    /// <summary>The number of bytes that have come so far. Safe to read on any thread.</summary>
    public long BytesSoFar => Interlocked.Read(ref received);

    private async Task<byte[]> Run(Action<byte[]>? accept)
    {
        var address = Http.AddressOf(url) ?? throw new ContentException(url, null, "this is not an http or https address");
        try
        {
            var bytes = await Receive(address);
            stopping.ThrowIfCancellationRequested();
            accept?.Invoke(bytes);
            return bytes;
        }
        catch (OperationCanceledException exception)
        {
            throw new ContentException(url, null, "timed out", exception);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(url, null, Http.Describe(exception), exception);
        }
    }

    private async Task<byte[]> Receive(Uri address)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        silence.CancelAfter(patience);
        using var request = new HttpRequestMessage(HttpMethod.Get, address) { Headers = { CacheControl = new() { NoCache = true } } };
        using var response = await Http.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var stream = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);

        var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        long spanStart = 0;
        try
        {
            while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
            {
                if (body.Length + count > maxSize)
                    throw new ContentException(url, null, $"the server sends more than {maxSize} bytes");
                body.Write(chunk, 0, count);
                Interlocked.Exchange(ref received, body.Length);
                if (body.Length - spanStart >= leastBytes)
                {
                    spanStart = body.Length;
                    silence.CancelAfter(patience);
                }

                Received?.Invoke(body.Length);
            }
        }
        catch (OperationCanceledException exception) when (!stopping.IsCancellationRequested && body.Length > spanStart)
        {
            throw new ContentException(url, null, $"timed out: fewer than {leastBytes} bytes came in {patience.TotalSeconds} s", exception);
        }

        return body.ToArray();
    }
}
