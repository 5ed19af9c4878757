using System.Globalization;

namespace Corvane.Extensions;

// The readers of single values. Each ConvertTo leaves its target untouched when it gives false; each LoadTo gives the default then.
public static partial class StringExtension
{
    private const NumberStyles Fractional = NumberStyles.Float | NumberStyles.AllowThousands;

    // The framework takes these words in any case and with either sign; the number texts have them in these forms alone.
    private static readonly string[] NotFinite = ["NaN", "Infinity", "-Infinity"];

    public static bool ConvertTo(this string? from, ref bool to) => Keep(bool.TryParse(from, out var value), value, ref to);

    public static bool ConvertTo(this string? from, ref int to) => ReadNumber(from, NumberStyles.Integer, ref to);

    public static bool ConvertTo(this string? from, ref long to) => ReadNumber(from, NumberStyles.Integer, ref to);

    public static bool ConvertTo(this string? from, ref float to) => ReadFraction(from, ref to);

    public static bool ConvertTo(this string? from, ref double to) => ReadFraction(from, ref to);

    /// <summary>Reads "r,g,b,a".</summary>
    public static bool ConvertTo(this string? from, ref Color to) =>
        Keep(ReadPieces<float>(from, ',', 4, ConvertTo, out var rgba), new(rgba[0], rgba[1], rgba[2], rgba[3]), ref to);

    /// <summary>Reads RRGGBB, which is opaque, or AARRGGBB; either may be led by "#" or "0x".</summary>
    public static bool ConvertTo(this string? from, ref Color32 to)
    {
        var digits = from is ['#', .. var afterHash] ? afterHash : from;
        digits = digits is ['0', 'x', .. var afterPrefix] ? afterPrefix : digits;
        if (digits is not { Length: 6 or 8 } || !digits.All(char.IsAsciiHexDigit))
            return false;

        var argb = Convert.FromHexString(digits.PadLeft(8, 'F'));
        to = new(argb[1], argb[2], argb[3], argb[0]);
        return true;
    }

    /// <summary>Reads "x,y".</summary>
    public static bool ConvertTo(this string? from, ref Vector2 to) =>
        Keep(ReadPieces<float>(from, ',', 2, ConvertTo, out var xy), new(xy), ref to);

    /// <summary>Reads "x,y,z".</summary>
    public static bool ConvertTo(this string? from, ref Vector3 to) =>
        Keep(ReadPieces<float>(from, ',', 3, ConvertTo, out var xyz), new(xyz), ref to);

    /// <summary>Reads "centre:size".</summary>
    public static bool ConvertTo(this string? from, ref Rect to) =>
        Keep(ReadPieces<Vector2>(from, ':', 2, ConvertTo, out var pair), Rect.FromCenter(pair[0], pair[1]), ref to);

    /// <summary>Reads "centre:size".</summary>
    public static bool ConvertTo(this string? from, ref Bounds to) =>
        Keep(ReadPieces<Vector3>(from, ':', 2, ConvertTo, out var pair), new(pair[0], pair[1]), ref to);

    /// <summary>Reads the round-trip form or a form of the device's culture. A text with a zone mark gives a local time.</summary>
    public static bool ConvertTo(this string? from, ref DateTime to) =>
        Keep(DateTime.TryParse(from, CultureInfo.CurrentCulture, out var value), value, ref to);

    public static bool ConvertTo(this string? from, ref TimeSpan to)
    {
        try
        {
            return Keep(TimeSpan.TryParse(from, CultureInfo.CurrentCulture, out var value), value, ref to);
        }
        catch (IndexOutOfRangeException)
        {
            // The framework's parser runs off one of its tables on some overlong fractions, such as that of "0:0:0.000000099999999".
            return false;
        }
    }

    /// <summary>Reads a member's name, a number, or several joined by commas. Any other text but the empty one logs an error.</summary>
    public static bool ConvertTo<T>(this string? from, ref T to, bool ignoreCase = true) where T : Enum =>
        ReadEnum(from, typeof(T), ignoreCase, ref to);

    public static bool LoadToBool(this string? from, bool defaultValue = false) => Load(from, defaultValue, ConvertTo);

    public static int LoadToInt(this string? from, int defaultValue = 0) => Load(from, defaultValue, ConvertTo);

    public static long LoadToLong(this string? from, long defaultValue = 0) => Load(from, defaultValue, ConvertTo);

    public static float LoadToFloat(this string? from, float defaultValue = 0) => Load(from, defaultValue, ConvertTo);

    public static double LoadToDouble(this string? from, double defaultValue = 0) => Load(from, defaultValue, ConvertTo);

    public static Color LoadToColor(this string? from, Color defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static Color32 LoadToColor32(this string? from, Color32 defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static Vector2 LoadToVector2(this string? from, Vector2 defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static Vector3 LoadToVector3(this string? from, Vector3 defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static Rect LoadToRect(this string? from, Rect defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static Bounds LoadToBounds(this string? from, Bounds defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static DateTime LoadToDateTime(this string? from, DateTime defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static TimeSpan LoadToTimeSpan(this string? from, TimeSpan defaultValue = default) => Load(from, defaultValue, ConvertTo);

    public static T LoadToEnum<T>(this string? from, T defaultValue = default!) where T : Enum
    {
        from.ConvertTo(ref defaultValue);
        return defaultValue;
    }

    internal static bool ReadEnum<T>(string? from, Type enumType, bool ignoreCase, ref T to)
    {
        if (string.IsNullOrEmpty(from))
            return false;

        try
        {
            // The run time joins names but not numbers, so each piece is read on its own.
            var bits = from.Split(',').Aggregate(0L, (all, piece) => all | BitsOf(Enum.Parse(enumType, piece, ignoreCase)));
            to = (T)Enum.ToObject(enumType, bits);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or OverflowException)
        {
            ConsoleLog.Error(exception.Message);
            return false;
        }

        static long BitsOf(object member) => long.CreateTruncating((Int128)Convert.ToDecimal(member, CultureInfo.InvariantCulture));
    }

    private static T Load<T>(string? from, T value, ValueReader<T> read)
    {
        read(from, ref value);
        return value;
    }

    private static bool Keep<T>(bool isValid, T value, ref T to)
    {
        if (isValid)
            to = value;
        return isValid;
    }

    private static bool ReadNumber<T>(string? from, NumberStyles style, ref T to) where T : struct, INumberBase<T> =>
        Keep(T.TryParse(from, style, CultureInfo.InvariantCulture, out var value), value, ref to);

    // A text of digits too large for the type reads as an infinity, as the framework has it.
    private static bool ReadFraction<T>(string? from, ref T to) where T : struct, INumberBase<T> =>
        Keep(
            T.TryParse(from, Fractional, CultureInfo.InvariantCulture, out var value)
                && (T.IsFinite(value) || from.Any(char.IsAsciiDigit) || NotFinite.Contains(from.Trim())),
            value,
            ref to);

    private static bool ReadPieces<T>(string? from, char separator, int count, ValueReader<T> read, out T[] values)
    {
        values = new T[count];
        if (from?.Split(separator) is not { } pieces || pieces.Length != count)
            return false;

        for (var i = 0; i < count; i++)
        {
            if (!read(pieces[i].Trim(), ref values[i]))
                return false;
        }

        return true;
    }
}
