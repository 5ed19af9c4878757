/*
 * Pins conversions between Unix stamps, UTC and local time on a device set to Berlin, which is one
 * hour ahead of UTC in winter and two in summer.
 */
using System.Globalization;
using Corvane.Extensions;
using CsCheck;

namespace Corvane.Tests;

public sealed class TimeConversionTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so the zone is set before the case runs and
    /// disposed of after it.
    /// </summary>
    private readonly DeviceLocale device = new("de-DE", "Europe/Berlin");

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(0, "1970-01-01 00:00", "1970-01-01 01:00")]
    [InlineData(1704110400, "2024-01-01 12:00", "2024-01-01 13:00")]
    [InlineData(1719835200, "2024-07-01 12:00", "2024-07-01 14:00")]
    public void Unix_time_goes_by_the_offset_of_its_own_season(long stamp, string utcText, string localText)
    {
        var (utc, local) = (DateTime.Parse(utcText, CultureInfo.InvariantCulture), DateTime.Parse(localText, CultureInfo.InvariantCulture));

        Assert.Equal((utc, local), (stamp.ToUtcTime(), stamp.ToLocalTime()));
        Assert.Equal((utc, local), (local.ToUtc(), utc.ToLocal()));
        // Fractions of a second are cut off, not rounded: 0.9 still gives the same stamp.
        Assert.Equal(stamp, local.AddSeconds(0.9).ToUnixTimeStamp());
        // The clock reading counts as Berlin time even when marked as UTC.
        Assert.Equal(stamp, DateTime.SpecifyKind(local, DateTimeKind.Utc).ToUnixTimeStamp());
        Assert.Equal(local, DateTime.SpecifyKind(utc, DateTimeKind.Utc).SaveToString().LoadToDateTime());
    }

    [Fact]
    public void A_stamp_survives_local_time_even_in_the_hour_that_autumn_repeats()
    {
        // This is 01:00 UTC on the day summer time ends. Half an hour before and after it, Berlin
        // clocks both show 02:30, so the time and its text must carry more than the clock reading.
        const long clocksGoBack = 1729990800;

        Gen.OneOf(Gen.Long[0, int.MaxValue], Gen.Long[clocksGoBack - 3600, clocksGoBack + 3600]).Sample(stamp =>
        {
            Assert.Equal(stamp, stamp.ToLocalTime().ToUnixTimeStamp());
            Assert.Equal(stamp, stamp.ToLocalTime().SaveToString().LoadToDateTime().ToUnixTimeStamp());
        }, iter: 1000, threads: 1);
    }

    [Fact]
    public void A_time_converts_from_another_zone_but_not_from_local_to_local()
    {
        var (noon, tokyo) = (new DateTime(2024, 7, 1, 12, 0, 0), TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo"));

        // Noon in Tokyo is 03:00 UTC and 05:00 in Berlin's summer.
        Assert.Equal((3, 5), (noon.ToUtc(tokyo).Hour, noon.ToLocal(tokyo).Hour));
        Assert.Throws<ArgumentException>(() => noon.ToLocal().ToLocal());
    }
}
