/*
 * Gives the typed array reads as a LooseList. Each public method picks the SplitTo method of its
 * item type, and LoadList passes it to LoadArray and wraps the array that comes back. A null or
 * empty text gives no array, so the caller's default is returned, which is null unless one is
 * passed.
 */
using static Corvane.Consts;

namespace Corvane.Extensions;

// The array readers again, for graphs that want an untyped list.
public static partial class StringExtension
{
    /// <summary>
    /// The default is handed back as the same list object, so changing the result changes the
    /// caller's default too.
    /// </summary>
    public static LooseList? LoadToBoolList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToBoolArray) ?? defaultValue;

    /// <summary>
    /// "4|x" gives a list made from 4 and 0; the unread piece does not bring in the default.
    /// </summary>
    public static LooseList? LoadToIntList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToIntArray) ?? defaultValue;

    public static LooseList? LoadToLongList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToLongArray) ?? defaultValue;

    public static LooseList? LoadToFloatList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToFloatArray) ?? defaultValue;

    public static LooseList? LoadToDoubleList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToDoubleArray) ?? defaultValue;

    public static LooseList? LoadToStringList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToStringArray) ?? defaultValue;

    /// <summary>
    /// The separator must stay clear of the commas inside each colour.
    /// </summary>
    public static LooseList? LoadToColorList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToColorArray) ?? defaultValue;

    public static LooseList? LoadToVector2List(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToVector2Array) ?? defaultValue;

    public static LooseList? LoadToVector3List(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToVector3Array) ?? defaultValue;

    /// <summary>
    /// Neither the comma nor the colon can serve as separator, since both stand inside one
    /// rectangle.
    /// </summary>
    public static LooseList? LoadToRectList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToRectArray) ?? defaultValue;

    public static LooseList? LoadToBoundsList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToBoundsArray) ?? defaultValue;

    public static LooseList? LoadToDateTimeList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToDateTimeArray) ?? defaultValue;

    /// <summary>
    /// Spans hold colons, as in "1:30|2:00", so a colon as separator would cut them apart.
    /// </summary>
    public static LooseList? LoadToTimeSpanList(this string? from, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR) =>
        LoadList(from, separator, SplitToTimeSpanArray) ?? defaultValue;

    /// <summary>
    /// Null from LoadArray is passed on as null, so that the ?? in the callers can choose the
    /// default. The wrapping happens only once there is an array, so no empty list stands in for a
    /// missing text.
    /// </summary>
    private static LooseList? LoadList<T>(string? from, string separator, Func<string, string, T[]> split) =>
        LoadArray(from, separator, split) is { } items ? new(items) : null;
}
