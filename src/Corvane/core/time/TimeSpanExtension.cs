/*
 * Turns a time span into its culture-independent text, such as 1.02:03:04.
 */
namespace Corvane.Extensions;

public static class TimeSpanExtension
{
    public static string SaveToString(this TimeSpan ts) => ts.ToString("c");
}
