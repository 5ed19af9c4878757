namespace Corvane.Utils;

/// <summary>A back end of <see cref="Clipboard"/>.</summary>
public interface IClipboard
{
    void SetText(string str);

    string GetText();
}
