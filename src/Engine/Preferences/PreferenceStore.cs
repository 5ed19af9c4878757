using System.Globalization;

namespace Corvane.Engine;

/// <summary>Texts by key that outlive the program. They are written by <see cref="Save"/>, on losing focus and on exit.</summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static PreferenceFile? file;
    private static bool changed;

    private static Dictionary<string, string> Entries => (file ??= new(Path.Join(Application.DataFolder, FileName))).Entries;

    public static bool HasKey(string key) => Entries.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") => Entries.GetValueOrDefault(key, defaultValue);

    /// <summary>A null text is stored as the empty one.</summary>
    public static void SetString(string key, string? value)
    {
        value ??= "";
        changed |= Entries.GetValueOrDefault(key) != value;
        Entries[key] = value;
    }

    /// <summary>Gives the default also for an entry that is no whole number.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => changed |= Entries.Remove(key);

    public static void DeleteAll()
    {
        changed |= Entries.Count > 0;
        Entries.Clear();
    }

    /// <summary>Writes the entries now, if any has changed. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (changed && file!.TryWrite())
            changed = false;
    }

    internal static void Close()
    {
        Save();
        (file, changed) = (null, false);
    }
}
