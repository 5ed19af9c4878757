/*
 * Reads fetched configuration values as typed results. Each getter looks its key up in the table
 * that Load fills, then parses the text anew on each call, so nothing typed is cached. Until a
 * fetch has filled the table, and again after the game loop stops and clears it, callers get their
 * defaults.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

// A key that was not fetched, and a text that does not read as the asked kind, give the caller's default.
public static partial class RemoteConfig
{
    /// <summary>
    /// A missing key arrives here as null, so the LoadTo extensions must accept a null text.
    /// </summary>
    public static bool GetBool(string key, bool defVal = false) => TextOf(key).LoadToBool(defVal);

    public static int GetInt(string key, int defVal = 0) => TextOf(key).LoadToInt(defVal);

    public static long GetLong(string key, long defVal = 0) => TextOf(key).LoadToLong(defVal);

    public static float GetFloat(string key, float defVal = 0) => TextOf(key).LoadToFloat(defVal);

    public static double GetDouble(string key, double defVal = 0) => TextOf(key).LoadToDouble(defVal);

    /// <summary>
    /// Only a missing key gives the default; a fetched empty text is returned as it is.
    /// </summary>
    public static string GetString(string key, string defVal = "") => TextOf(key) ?? defVal;

    public static Color GetColor(string key, Color defVal = default) => TextOf(key).LoadToColor(defVal);

    public static Vector2 GetVector2(string key, Vector2 defVal = default) => TextOf(key).LoadToVector2(defVal);

    public static Vector3 GetVector3(string key, Vector3 defVal = default) => TextOf(key).LoadToVector3(defVal);

    public static Rect GetRect(string key, Rect defVal = default) => TextOf(key).LoadToRect(defVal);

    public static Bounds GetBounds(string key, Bounds defVal = default) => TextOf(key).LoadToBounds(defVal);

    /// <summary>
    /// Without a default of the caller's own, a missing key reads as 1 January 0001.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime defVal = default) => TextOf(key).LoadToDateTime(defVal);

    public static TimeSpan GetTimeSpan(string key, TimeSpan defVal = default) => TextOf(key).LoadToTimeSpan(defVal);

    /// <summary>
    /// Without a default, a missing key gives null, not an empty array, so callers must check
    /// before looping.
    /// </summary>
    public static bool[]? GetBoolArray(string key, bool[]? defVal = null) => TextOf(key).LoadToBoolArray(defVal);

    public static int[]? GetIntArray(string key, int[]? defVal = null) => TextOf(key).LoadToIntArray(defVal);

    public static long[]? GetLongArray(string key, long[]? defVal = null) => TextOf(key).LoadToLongArray(defVal);

    public static float[]? GetFloatArray(string key, float[]? defVal = null) => TextOf(key).LoadToFloatArray(defVal);

    public static double[]? GetDoubleArray(string key, double[]? defVal = null) => TextOf(key).LoadToDoubleArray(defVal);

    public static string[]? GetStringArray(string key, string[]? defVal = null) => TextOf(key).LoadToStringArray(defVal);

    /// <summary>
    /// Null marks a key that is absent, which keeps it distinct from an empty text; a null key
    /// throws.
    /// </summary>
    private static string? TextOf(string key) => data.GetValueOrDefault(key);
}
