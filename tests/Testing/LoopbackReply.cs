using System.Text;

namespace Corvane.Testing;

/// <summary>What a <see cref="LoopbackServer"/> answers, and how badly.</summary>
public sealed record LoopbackReply(byte[] Body, int Status = 200)
{
    public LoopbackReply(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status)
    {
    }

    public static LoopbackReply NotFound { get; } = new("", 404);

    /// <summary>Keeps the connection open and never sends a byte.</summary>
    public static LoopbackReply Silence { get; } = new("") { SendsHead = false, Pause = new TaskCompletionSource().Task };

    /// <summary>Closes the connection without sending a byte.</summary>
    public static LoopbackReply HangUp { get; } = new("") { SendsHead = false, IsCut = true };

    /// <summary>The reason phrase after the status; the status's name when none is given.</summary>
    public string? Reason { get; init; }

    /// <summary>Sent beside <c>Content-Length</c> and <c>Connection</c>, which the server adds; it adds no others.</summary>
    public Dictionary<string, string> Headers { get; init; } = [];

    internal bool SendsHead { get; private init; } = true;
    internal int BytesBeforeTrouble { get; private init; }
    internal Task? Pause { get; private init; }
    internal bool IsCut { get; private init; }
    internal int? BytesPerSecond { get; private init; }
    internal Task? Hurry { get; private init; }

    /// <summary>Promises the whole body, sends some bytes of it and closes the connection.</summary>
    public LoopbackReply CutAfter(int bytes) => this with { BytesBeforeTrouble = bytes, IsCut = true };

    /// <summary>Sends the body a few bytes at a time, at about this many bytes a second; the rest at once when a task is done.</summary>
    public LoopbackReply Trickle(int bytesPerSecond, Task? until = null) => this with { BytesPerSecond = bytesPerSecond, Hurry = until };

    /// <summary>Sends some bytes of the body, and the rest when a task is done; without one, never.</summary>
    public LoopbackReply StallAfter(int bytes, Task? until = null) =>
        this with { BytesBeforeTrouble = bytes, Pause = until ?? Silence.Pause };
}
