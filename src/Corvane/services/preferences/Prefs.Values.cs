using System.Diagnostics.CodeAnalysis;
using Corvane.Extensions;

namespace Corvane.Utils;

// A missing entry, and one that does not read as the asked kind, give the caller's default.
public static partial class Prefs
{
    public static void SetBool(string? key, bool value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static bool GetBool(string? key, bool defaultValue = false, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToBool(defaultValue);

    public static void SetInt(string? key, int value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static int GetInt(string? key, int defaultValue = 0, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToInt(defaultValue);

    public static void SetLong(string? key, long value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static long GetLong(string? key, long defaultValue = 0, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToLong(defaultValue);

    public static void SetFloat(string? key, float value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static float GetFloat(string? key, float defaultValue = 0, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToFloat(defaultValue);

    public static void SetDouble(string? key, double value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static double GetDouble(string? key, double defaultValue = 0, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToDouble(defaultValue);

    public static void SetString(string? key, string? value, bool encrypt = SAFE_MODE) => SetValue(key, value, encrypt);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string? key, string? defaultValue = null, bool encrypt = SAFE_MODE) =>
        GetValue(key, defaultValue, encrypt);

    public static void SetColor(string? key, Color value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static Color GetColor(string? key, Color defaultValue = default, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToColor(defaultValue);

    public static void SetVector2(string? key, Vector2 value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static Vector2 GetVector2(string? key, Vector2 defaultValue = default, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToVector2(defaultValue);

    public static void SetVector3(string? key, Vector3 value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static Vector3 GetVector3(string? key, Vector3 defaultValue = default, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToVector3(defaultValue);

    public static void SetRect(string? key, Rect value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static Rect GetRect(string? key, Rect defaultValue = default, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToRect(defaultValue);

    public static void SetBounds(string? key, Bounds value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static Bounds GetBounds(string? key, Bounds defaultValue = default, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToBounds(defaultValue);

    public static void SetDateTime(string? key, DateTime value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static DateTime GetDateTime(string? key, DateTime defaultValue = default, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToDateTime(defaultValue);

    public static void SetTimeSpan(string? key, TimeSpan value, bool encrypt = SAFE_MODE) => SetValue(key, value.SaveToString(), encrypt);

    public static TimeSpan GetTimeSpan(string? key, TimeSpan defaultValue = default, bool encrypt = SAFE_MODE) =>
        GetValue(key, "", encrypt).LoadToTimeSpan(defaultValue);

    public static void SetEnum<T>(string? key, T value, bool encrypt = SAFE_MODE) where T : struct, Enum =>
        SetValue(key, EnumExtension.SaveToString(value), encrypt);

    public static T GetEnum<T>(string? key, T defaultValue = default, bool encrypt = SAFE_MODE) where T : struct, Enum =>
        GetValue(key, "", encrypt).LoadToEnum(defaultValue);
}
