namespace Corvane.Utils;

/// <summary>The engine's own copy buffer, which on the desktop is the system's clipboard.</summary>
public sealed class EditorClipboard : IClipboard
{
    public void SetText(string text) => Application.CopyBuffer = text;

    public string GetText() => Application.CopyBuffer;
}
