using System.Globalization;

namespace Corvane.Extensions;

public static class DoubleExtension
{
    /// <summary>Writes fifteen digits, or more for the few largest numbers, which fifteen would round up to infinity.</summary>
    public static string SaveToString(this double d)
    {
        var text = d == 0 ? "0" : d.ToString("G15", CultureInfo.InvariantCulture);
        return double.IsInfinity(text.LoadToDouble()) ? d.ToString("R", CultureInfo.InvariantCulture) : text;
    }
}
