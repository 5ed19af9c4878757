namespace Corvane.Engine;

internal sealed class HeadlessCopyBuffer : ICopyBuffer
{
    public string Text { get; set; } = "";
}
