using System.Globalization;

namespace Corvane.Extensions;

public static class IntExtension
{
    public static string SaveToString(this int i) => i.ToString(CultureInfo.InvariantCulture);
}
