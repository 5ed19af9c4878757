/*
 * Sets the culture and the TZ variable for as long as an instance lives: the field initialisers
 * read the old values before the constructor's body changes them, and Dispose puts them back.
 */
using System.Globalization;

namespace Corvane.Testing;

/// <summary>Puts the device into a culture and a time zone until it is disposed.</summary>
public sealed class DeviceLocale : IDisposable
{
    private readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;
    private readonly string? zoneBefore = Environment.GetEnvironmentVariable("TZ");

    public DeviceLocale(string culture, string timeZone = "UTC")
    {
        Assert.True(TimeZoneInfo.TryFindSystemTimeZoneById(timeZone, out _), $"There is no zone {timeZone}. On Debian, install tzdata.");
        Use(new(culture), timeZone);
    }

    public void Dispose() => Use(cultureBefore, zoneBefore);

    private static void Use(CultureInfo culture, string? timeZone)
    {
        CultureInfo.CurrentCulture = culture;
        Environment.SetEnvironmentVariable("TZ", timeZone);
        // Until its cache is cleared, TimeZoneInfo.Local can keep the former zone.
        TimeZoneInfo.ClearCachedData();
    }
}
