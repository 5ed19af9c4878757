using System.Security.Cryptography;
using Corvane.Utils;

namespace Corvane.Game;

/// <summary>What the game remembers from scene to scene, and from one start to the next.</summary>
public static class Saves
{
    // The keys whose damage has been told of since the game started.
    private static readonly HashSet<string> Damaged = [];

    static Saves() => GameLoop.Stopped += Damaged.Clear;

    /// <summary>The pack that was chosen last. It is kept at once.</summary>
    public static int Pack { get => Read("pack", key => Prefs.GetInt(key)); set => Keep(() => Prefs.SetInt("pack", value)); }

    /// <summary>The level that was chosen last, by its place in <see cref="Pack"/>.</summary>
    public static int Level { get => Read("level", key => Prefs.GetInt(key)); set => Prefs.SetInt("level", value); }

    /// <summary>The saved pack, or the nearest of the <paramref name="count"/> packs that the content has.</summary>
    public static int PackOf(int count) => Nearest(Pack, count);

    /// <summary>The saved level, or the nearest of the <paramref name="count"/> levels that its pack has.</summary>
    public static int LevelOf(int count) => Nearest(Level, count);

    public static bool MuteSound { get => Read("muteSound", key => Prefs.GetBool(key)); set => Keep(() => Prefs.SetBool("muteSound", value)); }

    public static bool MuteMusic { get => Read("muteMusic", key => Prefs.GetBool(key)); set => Keep(() => Prefs.SetBool("muteMusic", value)); }

    /// <summary>Levels are known by address, so that a pack can gain levels or change its order.</summary>
    public static bool IsFinished(string address) => Read($"finished {address}", key => Prefs.GetBool(key));

    public static void MarkFinished(string address) => Keep(() => Prefs.SetBool($"finished {address}", true));

    // A content update may drop a pack or shorten one, and leave a saved place behind that it no longer has.
    private static int Nearest(int saved, int count) => Math.Clamp(saved, 0, Math.Max(count - 1, 0));

    // A child's game is more often killed than quit. The store writes only when a value has changed.
    private static void Keep(Action set)
    {
        set();
        Prefs.Save();
    }

    /// <summary>
    /// A value that was spoilt on disk no longer deciphers. It costs that one setting, which reads as its default, and it stays
    /// as it is until the game saves that key again.
    /// </summary>
    private static T Read<T>(string key, Func<string, T> get) where T : struct
    {
        try
        {
            return get(key);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentOutOfRangeException)
        {
            if (Damaged.Add(key))
                ConsoleLog.Warning($"Saved \"{key}\" is damaged; using its default");
            return default;
        }
    }
}
