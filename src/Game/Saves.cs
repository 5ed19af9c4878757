using Corvane.Utils;

namespace Corvane.Game;

/// <summary>What the game remembers from scene to scene, and from one start to the next.</summary>
public static class Saves
{
    /// <summary>The pack that was chosen last.</summary>
    public static int Pack { get => Prefs.GetInt("pack"); set => Prefs.SetInt("pack", value); }

    /// <summary>The level that was chosen last, by its place in <see cref="Pack"/>.</summary>
    public static int Level { get => Prefs.GetInt("level"); set => Prefs.SetInt("level", value); }

    public static bool MuteSound { get => Prefs.GetBool("muteSound"); set => Keep("muteSound", value); }

    public static bool MuteMusic { get => Prefs.GetBool("muteMusic"); set => Keep("muteMusic", value); }

    /// <summary>Levels are known by address, so that a pack can gain levels or change its order.</summary>
    public static bool IsFinished(string address) => Prefs.GetBool($"finished {address}");

    public static void MarkFinished(string address) => Keep($"finished {address}", true);

    // A child's game is more often killed than quit.
    private static void Keep(string key, bool value)
    {
        Prefs.SetBool(key, value);
        Prefs.Save();
    }
}
