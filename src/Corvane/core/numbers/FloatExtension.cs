using System.Globalization;

namespace Corvane.Extensions;

public static class FloatExtension
{
    // Stored preferences hold seven digits; more would change their cipher text. Zero is written without a sign.
    public static string SaveToString(this float f) => f == 0 ? "0" : f.ToString("G7", CultureInfo.InvariantCulture);
}
