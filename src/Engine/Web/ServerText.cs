namespace Corvane.Engine;

/// <summary>What a server sent, made fit for a log line or a failure text. A server may send a reason or a body of any length.</summary>
public static class ServerText
{
    // Enough to tell one answer from another; all of a long one would swamp the log.
    private const int KeptLength = 300;

    /// <summary>The text as it is when it is short; otherwise its first 300 characters and how long it was.</summary>
    /// <remarks>A character that takes two UTF-16 units is kept whole or left out, never split.</remarks>
    public static string Shorten(string text)
    {
        if (text.Length <= KeptLength)
            return text;
        var kept = char.IsHighSurrogate(text[KeptLength - 1]) ? KeptLength - 1 : KeptLength;
        return $"{text[..kept]}... ({text.Length} characters)";
    }
}
