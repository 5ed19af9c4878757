using Corvane.Extensions;

namespace Corvane.Utils;

public static partial class Prefs
{
    public static void SetLooseList(string? key, LooseList values, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        SetValue(key, values.SaveToString(separator), encrypt);

    public static LooseList? GetBoolList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetBoolArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetIntList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetIntArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetLongList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetLongArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetFloatList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetFloatArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetDoubleList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetDoubleArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetStringList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetStringArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetColorList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetColorArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetVector2List(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetVector2Array(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetVector3List(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetVector3Array(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetRectList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetRectArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetBoundsList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetBoundsArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetDateTimeList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetDateTimeArray(key, null, separator, encrypt)) ?? defaultValue;

    public static LooseList? GetTimeSpanList(
        string? key, LooseList? defaultValue = null, string separator = ITEM_SEPARATOR, bool encrypt = SAFE_MODE) =>
        ListOf(GetTimeSpanArray(key, null, separator, encrypt)) ?? defaultValue;

    private static LooseList? ListOf<T>(T[]? items) => items is null ? null : [.. items];
}
