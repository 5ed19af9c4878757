/*
 * Turns arrays of texts into arrays of typed values, the second half of splitting: the SplitTo
 * methods cut one text and pass the pieces here. Each public method names only the item type,
 * which picks the matching single-value ConvertTo overload, and ReadEach runs that reader over the
 * pieces in order.
 */
namespace Corvane.Extensions;

// Each reader gives one item for each text; a text that does not read gives the zero of the kind.
public static partial class StringArrayExtension
{
    public static bool[] ToBoolArray(this string?[] array) => ReadEach<bool>(array, StringExtension.ConvertTo);

    /// <summary>
    /// A piece beyond the int range ends like a word: the pieces "1", "x" and "3000000000" give 1,
    /// 0 and 0.
    /// </summary>
    public static int[] ToIntArray(this string?[] array) => ReadEach<int>(array, StringExtension.ConvertTo);

    public static long[] ToLongArray(this string?[] array) => ReadEach<long>(array, StringExtension.ConvertTo);

    public static float[] ToFloatArray(this string?[] array) => ReadEach<float>(array, StringExtension.ConvertTo);

    public static double[] ToDoubleArray(this string?[] array) => ReadEach<double>(array, StringExtension.ConvertTo);

    public static Color[] ToColorArray(this string?[] array) => ReadEach<Color>(array, StringExtension.ConvertTo);

    public static Color32[] ToColor32Array(this string?[] array) => ReadEach<Color32>(array, StringExtension.ConvertTo);

    public static Vector2[] ToVector2Array(this string?[] array) => ReadEach<Vector2>(array, StringExtension.ConvertTo);

    public static Vector3[] ToVector3Array(this string?[] array) => ReadEach<Vector3>(array, StringExtension.ConvertTo);

    public static Rect[] ToRectArray(this string?[] array) => ReadEach<Rect>(array, StringExtension.ConvertTo);

    public static Bounds[] ToBoundsArray(this string?[] array) => ReadEach<Bounds>(array, StringExtension.ConvertTo);

    public static DateTime[] ToDateTimeArray(this string?[] array) => ReadEach<DateTime>(array, StringExtension.ConvertTo);

    public static TimeSpan[] ToTimeSpanArray(this string?[] array) => ReadEach<TimeSpan>(array, StringExtension.ConvertTo);

    /// <summary>
    /// An empty array gives an empty result; a null one throws.
    /// </summary>
    private static T[] ReadEach<T>(string?[] array, ValueReader<T> read)
    {
        var items = new T[array.Length];
        // The reader's answer can be dropped because it writes through the ref only on success, so
        // a failed slot keeps its default and later items keep their positions.
        for (var i = 0; i < items.Length; i++)
            read(array[i], ref items[i]);
        return items;
    }
}
