using System.Globalization;
using Corvane.Utils;

namespace Corvane.Extensions;

public static class FloatExtension
{
    // Stored preferences hold seven digits; more would change their cipher text. Zero is written without a sign.
    public static string SaveToString(this float f) => f == 0 ? "0" : f.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Equality within the tolerance <paramref name="t"/>.</summary>
    public static bool IsEqualTo(this float a, float b, float t = float.Epsilon) => b - t <= a && a <= b + t;

    /// <summary>Gives -1, 0 or 1 as a sort expects; numbers within the tolerance <paramref name="t"/> count as equal.</summary>
    public static int Compare(this float a, float b, bool ascend = true, float t = float.Epsilon)
    {
        var order = a < b - t ? -1 : a > b + t ? 1 : 0;
        return ascend ? order : -order;
    }

    public static float[] RandomAllot(this float f, int sourceCount, int targetCount) => Rand.Allot(f, sourceCount, targetCount);

    public static float[] RandomAllot(this float f, float defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(f, defaultValue, sourceCount, targetCount);
}
