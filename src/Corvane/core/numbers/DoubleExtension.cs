using System.Globalization;
using Corvane.Structs;
using Corvane.Utils;

namespace Corvane.Extensions;

public static class DoubleExtension
{
    /// <summary>Writes fifteen digits, or more for the few largest numbers, which fifteen would round up to infinity.</summary>
    public static string SaveToString(this double d)
    {
        var text = d == 0 ? "0" : d.ToString("G15", CultureInfo.InvariantCulture);
        return double.IsInfinity(text.LoadToDouble()) ? d.ToString("R", CultureInfo.InvariantCulture) : text;
    }

    /// <summary>A short text for a large number, such as "1.235M".</summary>
    public static string ToBigNumber(this double self) => Digit.Format(self);

    public static string ToBigNumber(this double self, Digit[] digits) => Digit.Format(self, digits);

    public static double[] RandomAllot(this double d, int sourceCount, int targetCount) => Rand.Allot(d, sourceCount, targetCount);

    public static double[] RandomAllot(this double d, double defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(d, defaultValue, sourceCount, targetCount);
}
