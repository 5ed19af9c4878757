using Corvane.Extensions;
using Corvane.Game.Curtain;
using Corvane.Scriptables;
using Corvane.UI;

namespace Corvane.Game.Menu;

/// <summary>Gives each level of a pack a tile in the list view beside it. A tap on one plays the level.</summary>
public sealed class LevelListGraph : Graph
{
    public CurtainGraph Curtain = null!;

    private int pack;
    private Addresses levels = null!;

    /// <summary>To be called before the list's first frame, with the pack's place in the menu and its levels.</summary>
    public void Show(int pack, Addresses levels)
    {
        (this.pack, this.levels) = (pack, levels);
        GetComponent<ListView>()!.itemCount = levels.Count;
    }

    protected override void OnCreate()
    {
        On<SceneObject, int>("FillItem", Fill);
        On<SceneObject, int>("OnItemClick", (_, level) => Play(level));
    }

    private void Fill(SceneObject tile, int level)
    {
        levels.LoadAsset(level, tile);
        if (Saves.IsFinished(levels[level]))
            tile.TriggerEvent("Finished");
    }

    // The gallery may be turning to another pack while the tile is tapped, or be held there by another finger: what opens is the
    // level of this list, and a tap that comes once the curtain is closing is too late to change it.
    private void Play(int level)
    {
        if (Curtain.IsLeaving)
            return;

        // The pack is kept at once, and the level with it.
        (Saves.Level, Saves.Pack) = (level, pack);
        Curtain.GoTo("Level");
    }
}
