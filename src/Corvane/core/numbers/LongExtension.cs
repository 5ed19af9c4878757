using System.Globalization;

namespace Corvane.Extensions;

public static class LongExtension
{
    public static string SaveToString(this long l) => l.ToString(CultureInfo.InvariantCulture);
}
