using System.Globalization;
using Corvane.Extensions;
using Corvane.Extensions.Tween;
using Corvane.Game.Curtain;
using Corvane.Scriptables;

namespace Corvane.Game.Level;

/// <summary>
/// Puts the chosen level's figure below its object, cheers when it is traced, and offers the way on. A level that does not come
/// within <see cref="Patience"/> leads back to the menu, as one that fails to load does, while its download goes on for a later visit.
/// </summary>
public sealed class LevelGraph : Graph
{
    public MenuItems Packs = null!;
    public CurtainGraph Curtain = null!;
    public Transform Confetti = null!;
    public Transform NextButton = null!;

    private Addresses levels = null!;
    private int level;
    private double deadline = double.PositiveInfinity;
    private bool waiting = true;

    /// <summary>
    /// The most real seconds that the card waits for its level, as long as a catalog check may take: a new level has no older
    /// version to stand in while a slow host sends it.
    /// </summary>
    public static double Patience => 3 * Application.Settings.DownloadTimeout;

    /// <summary>Goes to the pack's next level, and after its last to the menu.</summary>
    public void Next()
    {
        Saves.Level = (level + 1) % levels.Count;
        Curtain.GoTo(Saves.Level > 0 ? "Level" : "Menu");
    }

    protected override void OnCreate()
    {
        On<int, DataAsset>("PackLoaded", LoadLevel);
        On<int, JxLevelData>("LevelLoaded", (_, record) =>
        {
            if (StopWaiting())
                record.levelTemplate!.Instantiate(Transform, worldPositionStays: false);
        });
        On("AssetLoadFailed", () =>
        {
            if (StopWaiting())
                Curtain.GoTo("Menu");
        });
        On("FigureTraced", Cheer);
        On("TweenComplete", () => NextButton.DoScale(1.1f, duration: 0.6f).WithEase(Ease.InOutSine).WithLoop(-1, LoopType.Yoyo));

        Packs.LoadTarget(Saves.PackOf(Packs.Count), SceneObject, "PackLoaded");
    }

    protected override void OnFrame()
    {
        if (!waiting || Time.RealSinceStartup < deadline)
            return;

        // The load is not stopped: what it brings goes into the cache, and the menu and a later card find it there.
        waiting = false;
        ConsoleLog.Warning(string.Create(CultureInfo.InvariantCulture,
            $"Back to the menu: {levels[level]} has not come in {Patience} s, and goes on coming for a later visit"));
        Curtain.GoTo("Menu");
    }

    /// <summary>Whether the card was still waiting; once it has given up, what comes later is not for it.</summary>
    private bool StopWaiting()
    {
        var wanted = waiting;
        waiting = false;
        return wanted;
    }

    private void LoadLevel(int index, DataAsset list)
    {
        // A content update may leave a pack with no levels, or its list an asset of another kind; like a level that fails to
        // load, either leads back to the menu.
        if (list is not Addresses { Count: > 0 } pack)
        {
            ConsoleLog.Warning(list is Addresses ? $"The pack {list.Name} has no levels"
                : $"{Packs.GetTargetAddress(index)?.RuntimeKey}: a pack's list must be Addresses, not {list.GetType().Name}");
            Curtain.GoTo("Menu");
            return;
        }

        // A game that starts in this scene may remember a level of another, longer pack.
        (levels, level) = (pack, Saves.LevelOf(pack.Count));
        deadline = Time.RealSinceStartup + Patience;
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
