/*
 * Reads one text into a typed array in two styles: ConvertTo reports success and writes through a
 * ref, while the LoadTo methods return the array or a default. Both go through LoadArray, which
 * turns away a null or empty text and otherwise hands the text and separator to the SplitTo method
 * of the item type. That method cuts the text and reads piece by piece, so a bad piece becomes a
 * zero item and the read as a whole still succeeds.
 */
using System.Diagnostics.CodeAnalysis;
using static Corvane.Consts;

namespace Corvane.Extensions;

// The readers of arrays fail only for a missing or empty text.
public static partial class StringExtension
{
    /// <summary>
    /// Only the words true and false read, in any letter case, so "1|true" gives false and true.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref bool[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToBoolArray, ref to);

    /// <summary>
    /// "1|x|3" gives 1, 0 and 3 and still answers true, so a caller cannot tell an unread piece
    /// from a real 0.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref int[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToIntArray, ref to);

    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref long[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToLongArray, ref to);

    /// <summary>
    /// Pieces are read in the invariant culture with thousands marks allowed, so "1.5|1,5" gives
    /// 1.5 and 15.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref float[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToFloatArray, ref to);

    /// <summary>
    /// A piece such as "1e39" stays finite here, while the float reader gives infinity for it.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref double[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToDoubleArray, ref to);

    /// <summary>
    /// Pieces are kept as they are, blanks included: "a||b" gives three items, the middle one
    /// empty.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref string[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToStringArray, ref to);

    /// <summary>
    /// A colour has commas inside, so the separator must not contain one: cut at commas, "1,0,0,1"
    /// would become four pieces that each fail the four-part read.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref Color[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToColorArray, ref to);

    /// <summary>
    /// "FF0000|80FF0000" gives an opaque red and the same red with alpha 128.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref Color32[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToColor32Array, ref to);

    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref Vector2[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToVector2Array, ref to);

    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref Vector3[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToVector3Array, ref to);

    /// <summary>
    /// Commas and the colon both belong to one item, as in "0,0:2,2|5,5:1,1", which gives two
    /// rectangles.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref Rect[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToRectArray, ref to);

    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref Bounds[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToBoundsArray, ref to);

    /// <summary>
    /// Pieces are read in the current culture, so a day and month order that reads on one device
    /// may fail or read differently on another.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref DateTime[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToDateTimeArray, ref to);

    /// <summary>
    /// A bare number counts as days: "5" is five days.
    /// </summary>
    public static bool ConvertTo(this string? from, [NotNullWhen(true)] ref TimeSpan[]? to, string separator = ITEM_SEPARATOR) =>
        ReadArray(from, separator, SplitToTimeSpanArray, ref to);

    /// <summary>
    /// The default comes back as the same array instance, not a copy, and only for a null or empty
    /// text.
    /// </summary>
    public static bool[]? LoadToBoolArray(this string? from, bool[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToBoolArray) ?? defaultValue;

    /// <summary>
    /// Unread pieces do not bring in the default: "x" gives one item, 0, whatever the default is.
    /// </summary>
    public static int[]? LoadToIntArray(this string? from, int[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToIntArray) ?? defaultValue;

    public static long[]? LoadToLongArray(this string? from, long[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToLongArray) ?? defaultValue;

    public static float[]? LoadToFloatArray(this string? from, float[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToFloatArray) ?? defaultValue;

    public static double[]? LoadToDoubleArray(this string? from, double[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToDoubleArray) ?? defaultValue;

    /// <summary>
    /// A text of one separator alone is not empty, so "|" gives two empty texts and not the
    /// default.
    /// </summary>
    public static string[]? LoadToStringArray(this string? from, string[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToStringArray) ?? defaultValue;

    public static Color[]? LoadToColorArray(this string? from, Color[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToColorArray) ?? defaultValue;

    public static Vector2[]? LoadToVector2Array(this string? from, Vector2[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToVector2Array) ?? defaultValue;

    public static Vector3[]? LoadToVector3Array(this string? from, Vector3[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToVector3Array) ?? defaultValue;

    public static Rect[]? LoadToRectArray(this string? from, Rect[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToRectArray) ?? defaultValue;

    public static Bounds[]? LoadToBoundsArray(this string? from, Bounds[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToBoundsArray) ?? defaultValue;

    /// <summary>
    /// A piece that does not read becomes DateTime.MinValue.
    /// </summary>
    public static DateTime[]? LoadToDateTimeArray(this string? from, DateTime[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToDateTimeArray) ?? defaultValue;

    public static TimeSpan[]? LoadToTimeSpanArray(this string? from, TimeSpan[]? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadArray(from, separator, SplitToTimeSpanArray) ?? defaultValue;

    /// <summary>
    /// Null means there was no text, which is what callers test for. Without the check an empty
    /// text would be cut into one empty piece, and an int read would give a single 0.
    /// </summary>
    private static T[]? LoadArray<T>(string? from, string separator, Func<string, string, T[]> split) =>
        string.IsNullOrEmpty(from) ? null : split(from, separator);

    /// <summary>
    /// The target is assigned only after a successful read, so on false the caller keeps the array
    /// it passed in.
    /// </summary>
    private static bool ReadArray<T>(string? from, string separator, Func<string, string, T[]> split, [NotNullWhen(true)] ref T[]? to)
    {
        if (LoadArray(from, separator, split) is not { } items)
            return false;
        to = items;
        return true;
    }
}
