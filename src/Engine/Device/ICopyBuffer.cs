namespace Corvane.Engine;

/// <summary>The clipboard, as far as it holds text.</summary>
public interface ICopyBuffer
{
    /// <summary>Empty when the clipboard is, or holds something else.</summary>
    string Text { get; set; }
}
