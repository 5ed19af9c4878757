namespace Corvane.Utils;

/// <summary>The text on the system's clipboard. A failure is a warning in the log, never an error for the caller.</summary>
public static class Clipboard
{
    private static IClipboard? _clipboard;

    static Clipboard() => GameLoop.Stopped += () => _clipboard = null;

    private static IClipboard clipboard => _clipboard ??= Device.IsAndroid ? new AndroidClipboard() : new EditorClipboard();

    /// <summary>An empty text leaves the clipboard as it is.</summary>
    public static void SetText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        try
        {
            clipboard.SetText(text);
        }
        catch (Exception exception)
        {
            ConsoleLog.Warning($"Failed to set text to clipboard: {exception.Message}");
        }
    }

    /// <summary>Empty when the clipboard holds no text.</summary>
    public static string GetText()
    {
        try
        {
            return clipboard.GetText();
        }
        catch (Exception exception)
        {
            ConsoleLog.Warning($"Failed to get text from clipboard: {exception.Message}");
            return "";
        }
    }
}
