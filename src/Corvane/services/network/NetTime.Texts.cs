using System.Globalization;
using System.Text.RegularExpressions;
using static System.Globalization.CultureInfo;

namespace Corvane.Utils;

public static partial class NetTime
{
    private const string GmtFormat = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'";
    private const string OffsetFormat = "ddd, dd MMM yyyy HH':'mm':'ss zzz";

    /// <summary>A weekday at the start and an offset at the end, as <see cref="LocalToGMTFormat"/> writes them.</summary>
    [GeneratedRegex(@"^\w{3}, .*[+-]\d\d:?\d\d$")]
    private static partial Regex OffsetForm { get; }

    /// <summary>Reads a GMT text, with or without an offset, as local time; <see cref="DateTime.MinValue"/> when it cannot.</summary>
    public static DateTime GMT2Local(string gmt) => TryReadGMT(gmt) ?? DateTime.MinValue;

    /// <summary>The instant in universal time, as in "Mon, 01 Jan 2024 00:00:00 GMT".</summary>
    public static string LocalToGMTString(DateTime dt) => dt.ToUniversalTime().ToString(GmtFormat, InvariantCulture);

    /// <summary>The local digits and their offset, as in "Mon, 01 Jan 2024 08:00:00 GMT+0800".</summary>
    public static string LocalToGMTFormat(DateTime dt) =>
        dt.ToString(GmtFormat, InvariantCulture) + dt.ToString("zzz", InvariantCulture).Replace(":", "");

    private static DateTime? TryReadGMT(string gmt)
    {
        try
        {
            if (OffsetForm.IsMatch(gmt))
                return ReadExactly(gmt.Replace("GMT", ""), OffsetFormat);
            if (gmt.Contains("GMT", StringComparison.OrdinalIgnoreCase))
                return ReadExactly(gmt, GmtFormat);
            return DateTime.Parse(gmt, CurrentCulture);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            ConsoleLog.Warning($"Failed to convert GMT to local date time: {ServerText.ShortenQuotes(exception.Message)}");
            return null;
        }
    }

    private static DateTime ReadExactly(string text, string format) =>
        DateTimeOffset.ParseExact(text, format, InvariantCulture, DateTimeStyles.AssumeUniversal).LocalDateTime;
}
