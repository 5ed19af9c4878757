using Corvane.Extensions;
using Corvane.Game.Curtain;
using Corvane.Scriptables;
using Corvane.UI;

namespace Corvane.Game.Menu;

/// <summary>Gives each level of a pack a tile in the list view beside it. A tap on one plays the level.</summary>
public sealed class LevelListGraph : Graph
{
    public CurtainGraph Curtain = null!;

    private Addresses levels = null!;

    /// <summary>To be called before the list's first frame.</summary>
    public void Show(Addresses pack)
    {
        levels = pack;
        GetComponent<ListView>()!.itemCount = pack.Count;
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

    private void Play(int level)
    {
        Saves.Level = level;
        Curtain.GoTo("Level");
    }
}
