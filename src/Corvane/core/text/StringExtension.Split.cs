/*
 * Cuts a text into pieces and reads them as typed items. Each method calls Cut and, except for
 * plain strings, passes the pieces to the array reader of its type. The char[] and string
 * separators both become a span of characters in Cut, so they act alike, and a null or empty one
 * leaves the whole text as a single item. The overloads with a string separator are the ones the
 * array, list and run-time kind readers use as delegates.
 */
using static Corvane.Consts;

namespace Corvane.Extensions;

// Every character of a separator cuts, and empty pieces are kept.
public static partial class StringExtension
{
    /// <summary>
    /// A separator of two characters is not matched as a unit: cut at ", ", the text "a, b" gives
    /// "a", an empty piece and "b".
    /// </summary>
    public static string[] SplitToStringArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator);

    public static bool[] SplitToBoolArray(this string self, char[] separator) => Cut(self, separator).ToBoolArray();

    /// <summary>
    /// Empty pieces count as items and read as false, so "true||true" gives three items.
    /// </summary>
    public static bool[] SplitToBoolArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToBoolArray();

    public static int[] SplitToIntArray(this string self, char[] separator) => Cut(self, separator).ToIntArray();

    /// <summary>
    /// An empty text still gives one item, 0, because cutting it leaves one empty piece.
    /// LoadToIntArray gives its default for the same text.
    /// </summary>
    public static int[] SplitToIntArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToIntArray();

    public static long[] SplitToLongArray(this string self, char[] separator) => Cut(self, separator).ToLongArray();

    public static long[] SplitToLongArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToLongArray();

    public static float[] SplitToFloatArray(this string self, char[] separator) => Cut(self, separator).ToFloatArray();

    /// <summary>
    /// The decimal mark is the point in any culture; a comma that is not a separator is taken as a
    /// thousands mark.
    /// </summary>
    public static float[] SplitToFloatArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToFloatArray();

    public static double[] SplitToDoubleArray(this string self, char[] separator) => Cut(self, separator).ToDoubleArray();

    public static double[] SplitToDoubleArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToDoubleArray();

    public static Color[] SplitToColorArray(this string self, char[] separator) => Cut(self, separator).ToColorArray();

    /// <summary>
    /// All four parts are needed: "1,0,0|1,0,0,1" gives a zero colour and then a red one.
    /// </summary>
    public static Color[] SplitToColorArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToColorArray();

    public static Color32[] SplitToColor32Array(this string self, char[] separator) => Cut(self, separator).ToColor32Array();

    public static Color32[] SplitToColor32Array(this string self, string separator = ITEM_SEPARATOR) =>
        Cut(self, separator).ToColor32Array();

    public static Vector2[] SplitToVector2Array(this string self, char[] separator) => Cut(self, separator).ToVector2Array();

    /// <summary>
    /// Blanks around the parts of a vector are trimmed, so "1, 2|3,4" reads as two vectors.
    /// </summary>
    public static Vector2[] SplitToVector2Array(this string self, string separator = ITEM_SEPARATOR) =>
        Cut(self, separator).ToVector2Array();

    public static Vector3[] SplitToVector3Array(this string self, char[] separator) => Cut(self, separator).ToVector3Array();

    public static Vector3[] SplitToVector3Array(this string self, string separator = ITEM_SEPARATOR) =>
        Cut(self, separator).ToVector3Array();

    public static Rect[] SplitToRectArray(this string self, char[] separator) => Cut(self, separator).ToRectArray();

    /// <summary>
    /// One bad number spoils its whole rectangle: "0,0:2,x" gives a zero rectangle, not a partly
    /// filled one.
    /// </summary>
    public static Rect[] SplitToRectArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToRectArray();

    public static Bounds[] SplitToBoundsArray(this string self, char[] separator) => Cut(self, separator).ToBoundsArray();

    public static Bounds[] SplitToBoundsArray(this string self, string separator = ITEM_SEPARATOR) => Cut(self, separator).ToBoundsArray();

    public static DateTime[] SplitToDateTimeArray(this string self, char[] separator) => Cut(self, separator).ToDateTimeArray();

    /// <summary>
    /// Date forms may hold blanks, colons, slashes or points, so a separator has to avoid those the
    /// texts use.
    /// </summary>
    public static DateTime[] SplitToDateTimeArray(this string self, string separator = ITEM_SEPARATOR) =>
        Cut(self, separator).ToDateTimeArray();

    public static TimeSpan[] SplitToTimeSpanArray(this string self, char[] separator) => Cut(self, separator).ToTimeSpanArray();

    /// <summary>
    /// "1:30|x" gives one hour and thirty minutes, then a zero span.
    /// </summary>
    public static TimeSpan[] SplitToTimeSpanArray(this string self, string separator = ITEM_SEPARATOR) =>
        Cut(self, separator).ToTimeSpanArray();

    // Given no separators, the framework would cut at blanks.
    private static string[] Cut(string text, ReadOnlySpan<char> separators) => separators.IsEmpty ? [text] : text.Split(separators);
}
