using System.Globalization;
using Corvane.Utils;

namespace Corvane.Extensions;

public static class LongExtension
{
    public static string SaveToString(this long l) => l.ToString(CultureInfo.InvariantCulture);

    /// <summary>Division that never throws: by 0 it gives 0, and the smallest value by -1 stays itself.</summary>
    public static long Divide(this long l, long divisor) => divisor == 0 ? 0 : divisor == -1 ? -l : l / divisor;

    /// <summary>Shifts left, or right for a negative number of bits.</summary>
    public static long Shift(this long l, int bits) => bits >= 0 ? l << bits : l >> -bits;

    /// <summary>What the device's clock shows at a unix time, by the zone's offset at that instant.</summary>
    public static DateTime ToLocalTime(this long unixTimeStamp) => unixTimeStamp.ToUtcTime().ToLocalTime();

    /// <summary>The UTC reading of a unix time, without a zone mark.</summary>
    public static DateTime ToUtcTime(this long unixTimeStamp) => NetTime.UtcBaseTime.AddSeconds(unixTimeStamp);

    public static long[] RandomAllot(this long l, int sourceCount, int targetCount) => Rand.Allot(l, sourceCount, targetCount);

    public static long[] RandomAllot(this long l, long defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(l, defaultValue, sourceCount, targetCount);
}
