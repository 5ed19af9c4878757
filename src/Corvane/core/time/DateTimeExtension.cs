using System.Globalization;
using Corvane.Utils;

namespace Corvane.Extensions;

public static class DateTimeExtension
{
    public static string SaveToString(this DateTime self) => self.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>Takes the time as UTC. One that is marked as local is an argument error.</summary>
    public static DateTime ToLocal(this DateTime self) => self.ToLocal(TimeZoneInfo.Utc);

    public static DateTime ToLocal(this DateTime self, TimeZoneInfo sourceTimeZone) =>
        TimeZoneInfo.ConvertTime(self, sourceTimeZone, TimeZoneInfo.Local);

    /// <summary>Takes the time as local unless it is marked as UTC.</summary>
    public static DateTime ToUtc(this DateTime self) => self.ToUniversalTime();

    public static DateTime ToUtc(this DateTime self, TimeZoneInfo sourceTimeZone) => TimeZoneInfo.ConvertTimeToUtc(self, sourceTimeZone);

    /// <summary>Whole seconds since the unix epoch. The time is taken as local, however it is marked.</summary>
    public static long ToUnixTimeStamp(this DateTime self)
    {
        // A local time knows which of the autumn's two equal hours it is in, and would forget that if it were marked anew.
        var local = self.Kind == DateTimeKind.Local ? self : DateTime.SpecifyKind(self, DateTimeKind.Local);
        return (local.ToUniversalTime() - NetTime.UtcBaseTime).Ticks / TimeSpan.TicksPerSecond;
    }
}
