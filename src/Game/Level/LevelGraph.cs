using Corvane.Extensions;
using Corvane.Extensions.Tween;
using Corvane.Game.Curtain;
using Corvane.Scriptables;

namespace Corvane.Game.Level;

/// <summary>Puts the chosen level's figure below its object, cheers when it is traced, and offers the way on.</summary>
public sealed class LevelGraph : Graph
{
    public MenuItems Packs = null!;
    public CurtainGraph Curtain = null!;
    public Transform Confetti = null!;
    public Transform NextButton = null!;

    private Addresses levels = null!;
    private int level;

    /// <summary>Goes to the pack's next level, and after its last to the menu.</summary>
    public void Next()
    {
        Saves.Level = (level + 1) % levels.Count;
        Curtain.GoTo(Saves.Level > 0 ? "Level" : "Menu");
    }

    protected override void OnCreate()
    {
        On<int, Addresses>("PackLoaded", (_, pack) => LoadLevel(pack));
        On<int, JxLevelData>("LevelLoaded", (_, record) => record.levelTemplate!.Instantiate(Transform, worldPositionStays: false));
        On("AssetLoadFailed", () => Curtain.GoTo("Menu"));
        On("FigureTraced", Cheer);
        On("TweenComplete", () => NextButton.DoScale(1.1f, duration: 0.6f).WithEase(Ease.InOutSine).WithLoop(-1, LoopType.Yoyo));

        Packs.LoadTarget(Saves.PackOf(Packs.Count), SceneObject, "PackLoaded");
    }

    private void LoadLevel(Addresses pack)
    {
        // A content update may leave a pack with no levels; like a level that fails to load, it leads back to the menu.
        if (pack.Count == 0)
        {
            ConsoleLog.Warning($"The pack {pack.Name} has no levels");
            Curtain.GoTo("Menu");
            return;
        }

        // A game that starts in this scene may remember a level of another, longer pack.
        (levels, level) = (pack, Saves.LevelOf(pack.Count));
        levels.LoadAsset(level, SceneObject, "LevelLoaded", "AssetLoadFailed");
    }

    private void Cheer()
    {
        Saves.MarkFinished(levels[level]);
        Confetti.SetChildrenActive(true);
        NextButton.SceneObject.SetActive(true);
        NextButton.LocalScale = Vector3.Zero;
        NextButton.DoScale(1, duration: 0.4f).WithDelay(0.7f).WithEase(Ease.OutBack).CompleteEvent(SceneObject);
    }
}
