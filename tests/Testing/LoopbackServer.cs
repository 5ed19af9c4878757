using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Testing;

/// <summary>A real HTTP server on a free loopback port. It works on bare sockets, so that it can also stall and hang up.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<LoopbackRequest> requests = [];

    public LoopbackServer(Func<LoopbackRequest, LoopbackReply>? answer = null)
    {
        Answer = answer ?? (_ => LoopbackReply.NotFound);
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    /// <summary>The server's address, ending in a slash.</summary>
    public string Url { get; }

    /// <summary>Makes the reply to each request, on a thread of the server's.</summary>
    public Func<LoopbackRequest, LoopbackReply> Answer { get; set; }

    /// <summary>Every request so far, in the order of arrival.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    /// <summary>Answers as a static file host does.</summary>
    public static LoopbackReply FileIn(string folder, LoopbackRequest request) =>
        Path.Join(folder, request.Path) is var file && File.Exists(file) ? new(File.ReadAllBytes(file)) : LoopbackReply.NotFound;

    /// <summary>Closes all connections and refuses new ones.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static async Task<string> ReadLine(Stream stream, CancellationToken stop)
    {
        var line = new StringBuilder();
        var next = new byte[1];
        while (next[0] != '\n')
        {
            await stream.ReadExactlyAsync(next, stop);
            line.Append((char)next[0]);
        }

        return line.ToString().TrimEnd('\r', '\n');
    }

    private static async Task<LoopbackRequest> ReadRequest(Stream stream, CancellationToken stop)
    {
        var first = (await ReadLine(stream, stop)).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await ReadLine(stream, stop)).Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            headers[name] = value;

        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        await stream.ReadExactlyAsync(body, stop);
        return new(first[0], first[1], headers, body);
    }

    private static byte[] HeadOf(LoopbackReply reply) => Encoding.Latin1.GetBytes(
        $"HTTP/1.1 {reply.Status} {reply.Reason ?? ((HttpStatusCode)reply.Status).ToString()}\r\n"
        + string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"))
        + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n");

    private static async Task Send(Stream stream, LoopbackReply reply, byte[] body, CancellationToken stop)
    {
        var early = Math.Min(reply.BytesBeforeTrouble, body.Length);
        if (reply.SendsHead)
            await stream.WriteAsync(HeadOf(reply), stop);
        await stream.WriteAsync(body.AsMemory(..early), stop);
        if (reply.IsCut)
            return;

        await (reply.Pause ?? Task.CompletedTask).WaitAsync(stop);
        if (reply.BytesPerSecond is not { } rate)
        {
            await stream.WriteAsync(body.AsMemory(early..), stop);
            return;
        }

        // Twenty small writes a second.
        var piece = Math.Max(1, rate / 20);
        for (var sent = early; sent < body.Length; sent += piece)
        {
            await Task.Delay(TimeSpan.FromSeconds((double)piece / rate), stop);
            if (reply.Hurry is { IsCompleted: true })
            {
                await stream.WriteAsync(body.AsMemory(sent..), stop);
                return;
            }

            await stream.WriteAsync(body.AsMemory(sent..Math.Min(sent + piece, body.Length)), stop);
        }
    }

    // Both tasks end by an exception when the server stops or a client leaves; nobody needs to hear of either.
    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptSocketAsync(stopping.Token));
    }

    private async Task Serve(Socket socket)
    {
        await Task.Yield();
        socket.NoDelay = true;
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        var request = await ReadRequest(stream, stopping.Token);
        requests.Enqueue(request);
        var reply = Answer(request);
        await Send(stream, reply, request.Method == "HEAD" ? [] : reply.Body, stopping.Token);
    }
}
