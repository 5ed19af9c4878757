using Corvane.Extensions;

namespace Corvane.Utils;

// An empty array is stored as the empty text, and so reads back as the caller's default.
public static partial class Prefs
{
    public static void SetBoolArray(string? key, bool[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static bool[]? GetBoolArray(
        string? key, bool[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToBoolArray() ?? defaultValue;

    public static void SetIntArray(string? key, int[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static int[]? GetIntArray(
        string? key, int[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToIntArray() ?? defaultValue;

    public static void SetLongArray(string? key, long[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static long[]? GetLongArray(
        string? key, long[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToLongArray() ?? defaultValue;

    public static void SetFloatArray(string? key, float[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static float[]? GetFloatArray(
        string? key, float[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToFloatArray() ?? defaultValue;

    public static void SetDoubleArray(string? key, double[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static double[]? GetDoubleArray(
        string? key, double[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToDoubleArray() ?? defaultValue;

    public static void SetStringArray(string? key, string[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static string[]? GetStringArray(
        string? key, string[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt) ?? defaultValue;

    public static void SetColorArray(string? key, Color[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static Color[]? GetColorArray(
        string? key, Color[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToColorArray() ?? defaultValue;

    public static void SetVector2Array(string? key, Vector2[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static Vector2[]? GetVector2Array(
        string? key, Vector2[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToVector2Array() ?? defaultValue;

    public static void SetVector3Array(string? key, Vector3[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static Vector3[]? GetVector3Array(
        string? key, Vector3[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToVector3Array() ?? defaultValue;

    public static void SetRectArray(string? key, Rect[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static Rect[]? GetRectArray(
        string? key, Rect[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToRectArray() ?? defaultValue;

    public static void SetBoundsArray(string? key, Bounds[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static Bounds[]? GetBoundsArray(
        string? key, Bounds[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToBoundsArray() ?? defaultValue;

    public static void SetDateTimeArray(string? key, DateTime[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static DateTime[]? GetDateTimeArray(
        string? key, DateTime[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToDateTimeArray() ?? defaultValue;

    public static void SetTimeSpanArray(string? key, TimeSpan[] values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetItems(key, values, separator, encrypt);

    public static TimeSpan[]? GetTimeSpanArray(
        string? key, TimeSpan[]? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        GetItems(key, separator, encrypt)?.ToTimeSpanArray() ?? defaultValue;

    private static void SetItems<T>(string? key, IEnumerable<T> values, string separator, bool encrypt) =>
        SetValue(key, values.SaveToString(separator), encrypt);

    // Cut at the separator as a whole, as it was written; the codec's split readers would cut at each of its characters.
    private static string[]? GetItems(string? key, string separator, bool encrypt) =>
        GetValue(key, "", encrypt) is { Length: > 0 } text ? text.Split(separator) : null;
}
