/*
 * Reads a text into an untyped object when the wanted type comes as a ConvertType value or its
 * name. The switch sends single values through the typed ConvertTo overloads and arrays through
 * the SplitTo methods, and the two ReadBoxed helpers put the result into the object target. A
 * failed read, or a kind the switch does not list, gives false and leaves the target alone. The
 * string kind accepts any text, even null.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

// The readers for a kind that is known only at run time.
public static partial class StringExtension
{
    /// <summary>Reads a text as a value of a kind. Arrays are always cut at the item separator.</summary>
    public static bool ConvertTo(this string? from, ConvertType type, ref object? to) => type switch
    {
        ConvertType.Bool => ReadBoxed<bool>(from, ConvertTo, ref to),
        ConvertType.Int => ReadBoxed<int>(from, ConvertTo, ref to),
        ConvertType.Long => ReadBoxed<long>(from, ConvertTo, ref to),
        ConvertType.Float => ReadBoxed<float>(from, ConvertTo, ref to),
        ConvertType.Double => ReadBoxed<double>(from, ConvertTo, ref to),
        ConvertType.String => Keep(isValid: true, from, ref to),
        ConvertType.Color => ReadBoxed<Color>(from, ConvertTo, ref to),
        ConvertType.Color32 => ReadBoxed<Color32>(from, ConvertTo, ref to),
        ConvertType.Vector2 => ReadBoxed<Vector2>(from, ConvertTo, ref to),
        ConvertType.Vector3 => ReadBoxed<Vector3>(from, ConvertTo, ref to),
        ConvertType.Rect => ReadBoxed<Rect>(from, ConvertTo, ref to),
        ConvertType.Bounds => ReadBoxed<Bounds>(from, ConvertTo, ref to),
        ConvertType.DateTime => ReadBoxed<DateTime>(from, ConvertTo, ref to),
        ConvertType.TimeSpan => ReadBoxed<TimeSpan>(from, ConvertTo, ref to),
        ConvertType.BoolArray => ReadBoxed(from, SplitToBoolArray, ref to),
        ConvertType.IntArray => ReadBoxed(from, SplitToIntArray, ref to),
        ConvertType.LongArray => ReadBoxed(from, SplitToLongArray, ref to),
        ConvertType.FloatArray => ReadBoxed(from, SplitToFloatArray, ref to),
        ConvertType.DoubleArray => ReadBoxed(from, SplitToDoubleArray, ref to),
        ConvertType.StringArray => ReadBoxed(from, SplitToStringArray, ref to),
        ConvertType.ColorArray => ReadBoxed(from, SplitToColorArray, ref to),
        ConvertType.Color32Array => ReadBoxed(from, SplitToColor32Array, ref to),
        ConvertType.Vector2Array => ReadBoxed(from, SplitToVector2Array, ref to),
        ConvertType.Vector3Array => ReadBoxed(from, SplitToVector3Array, ref to),
        ConvertType.RectArray => ReadBoxed(from, SplitToRectArray, ref to),
        ConvertType.BoundsArray => ReadBoxed(from, SplitToBoundsArray, ref to),
        ConvertType.DateTimeArray => ReadBoxed(from, SplitToDateTimeArray, ref to),
        ConvertType.TimeSpanArray => ReadBoxed(from, SplitToTimeSpanArray, ref to),
        _ => false,
    };

    /// <summary>Reads a text as a value of the <see cref="ConvertType"/> that <paramref name="type"/> names, in any letter case.</summary>
    public static bool ConvertTo(this string? from, string? type, ref object? to) => from.ConvertTo(type.LoadToEnum<ConvertType>(), ref to);

    /// <summary>
    /// With the Int kind, "7" gives a boxed int 7, and "x" gives the default. The default is
    /// returned as passed, with no check that its type fits the kind, so a caller that casts the
    /// result must pass a fitting one.
    /// </summary>
    public static object? LoadTo(this string? from, ConvertType type, object? defaultValue = null)
    {
        // The parameter doubles as the target: a failed read leaves the default in it, so the
        // answer need not be checked.
        from.ConvertTo(type, ref defaultValue);
        return defaultValue;
    }

    /// <summary>
    /// A kind name that does not read falls back to the ConvertType value zero, and is logged as an
    /// error unless it is null or empty.
    /// </summary>
    public static object? LoadTo(this string? from, string? type, object? defaultValue = null) =>
        from.LoadTo(type.LoadToEnum<ConvertType>(), defaultValue);

    /// <summary>
    /// A reader of T cannot write through a ref to object, so it fills a typed local first.
    /// </summary>
    private static bool ReadBoxed<T>(string? from, ValueReader<T> read, ref object? to) where T : struct
    {
        T value = default;
        // Keep works on object here, which boxes the value; a failed read stops before it.
        return read(from, ref value) && Keep(isValid: true, value, ref to);
    }

    /// <summary>
    /// Fails only for a null or empty text. T is inferred from the return type of the split method,
    /// so the array keeps its real type, such as int[], behind the object.
    /// </summary>
    private static bool ReadBoxed<T>(string? from, Func<string, string, T[]> split, ref object? to) =>
        LoadArray(from, Consts.ITEM_SEPARATOR, split) is { } items && Keep(isValid: true, items, ref to);
}
