using System.Diagnostics.CodeAnalysis;

namespace Corvane.Utils;

/// <summary>
/// Typed values in the engine's preference store, with key and value enciphered unless the caller says otherwise. The plain
/// and the enciphered entry of a key are two entries. Reading one that does not decipher is an error, and leaves it as it is.
/// </summary>
public static partial class Prefs
{
    public const bool SAFE_MODE = true;
    public const string KEY_PREFIX = "KEY-";
    public const string VALUE_PREFIX = "VALUE-";
    public const string ITEM_SEPARATOR = Consts.ITEM_SEPARATOR;

    public static bool HasKey(string? key, bool encrypt = SAFE_MODE) =>
        StoreKey(key, encrypt) is { } stored && PreferenceStore.HasKey(stored);

    public static void DeleteKey(string? key, bool encrypt = SAFE_MODE)
    {
        if (StoreKey(key, encrypt) is { } stored)
            PreferenceStore.DeleteKey(stored);
    }

    /// <summary>Deletes every entry of the store, whoever wrote it.</summary>
    public static void DeleteAll() => PreferenceStore.DeleteAll();

    public static void Save() => PreferenceStore.Save();

    /// <exception cref="NotSupportedException">There is no <see cref="StringConverter{T}"/> for the type.</exception>
    public static void Set<T>(string? key, T value, bool encrypt = SAFE_MODE) => SetValue(key, ConverterOf<T>().ToString(value), encrypt);

    /// <inheritdoc cref="Set" path="/exception"/>
    public static T Get<T>(string? key, T defaultValue = default!, bool encrypt = SAFE_MODE)
    {
        var converter = ConverterOf<T>();
        return GetValue(key, null, encrypt) is { } text ? converter.FromString(text, defaultValue) : defaultValue;
    }

    /// <summary>Does nothing without a key. A null text is stored as the empty one.</summary>
    internal static void SetValue(string? key, string? value, bool encrypt = SAFE_MODE)
    {
        if (StoreKey(key, encrypt) is { } stored)
            PreferenceStore.SetString(stored, encrypt ? EncryptValue(value ?? "") : value);
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    internal static string? GetValue(string? key, string? defaultValue = null, bool encrypt = SAFE_MODE)
    {
        if (StoreKey(key, encrypt) is not { } stored || !PreferenceStore.HasKey(stored))
            return defaultValue;

        var text = PreferenceStore.GetString(stored);
        if (!encrypt)
            return text;
        return text.Length == 0 ? defaultValue : DecryptValue(text);
    }

    private static string? StoreKey(string? key, bool encrypt) => string.IsNullOrEmpty(key) ? null : encrypt ? EncryptKey(key) : key;

    private static string EncryptKey(string key) => KEY_PREFIX + Crypto.EncryptString(key);

    private static string EncryptValue(string value) => VALUE_PREFIX + Crypto.EncryptString(value);

    private static string DecryptValue(string text) => Crypto.DecryptString(text[VALUE_PREFIX.Length..]);

    private static StringConverter<T> ConverterOf<T>() =>
        StringConverter<T>.Default ?? throw new NotSupportedException($"A preference cannot hold a {typeof(T)}: it has no text converter.");
}
