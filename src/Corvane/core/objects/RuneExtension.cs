/*
 * Sets a label's text by a method call, passing null on unchanged.
 */
namespace Corvane.Extensions;

public static class RuneExtension
{
    public static void SetText(this RuneText label, string? text) => label.Text = text;
}
