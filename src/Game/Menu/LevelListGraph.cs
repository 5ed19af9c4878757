using Corvane.Extensions.Tween;
using Corvane.Game.Curtain;
using Corvane.Scriptables;
using Corvane.UI;

namespace Corvane.Game.Menu;

/// <summary>A tile for each level of a pack, with a star on those that are finished. A tap plays the level.</summary>
public sealed class LevelListGraph : Graph
{
    public CurtainGraph Curtain = null!;

    /// <summary>The addresses of the level records. To be set before the list's first frame.</summary>
    public Addresses Levels
    {
        get;
        set => GetComponent<ListView>()!.itemCount = (field = value).Count;
    } = null!;

    protected override void OnCreate()
    {
        On<SceneObject, int>("FillItem", Fill);
        On<SceneObject, JxLevelData>("AssetLoaded", (tile, level) => tile.Transform.Find("Icon")!.GetComponent<Image>()!.Sprite = level.scanIcon);
        On<SceneObject>("AssetNotFound", tile => tile.SetActive(false));
        On<SceneObject, int>("OnItemClick", Play);
    }

    private void Fill(SceneObject tile, int level)
    {
        tile.Transform.Find("Star")!.SceneObject.SetActive(Saves.IsFinished(Levels[level]));
        tile.Transform.LocalScale = Vector3.Zero;
        tile.Transform.DoScale(1, duration: 0.3f).WithDelay(level * 0.03f).WithEase(Ease.OutBack);
        Levels.LoadAsset(level, SceneObject, customData: tile);
    }

    private void Play(SceneObject tile, int level)
    {
        Saves.Level = level;
        tile.Transform.DoScale(1.12f, duration: 0.15f);
        Curtain.GoTo("Level");
    }
}
