using Corvane.Extensions.Tween;
using Corvane.Game.Curtain;
using Corvane.Utils;

namespace Corvane.Game.Loading;

/// <summary>
/// Fetches what is new, loads the levels and goes to the menu. A step that fails ends like one that worked, and a server that is
/// slow to answer holds the player no longer than <see cref="Patience"/>: the menu then opens with what is at hand, while the
/// rest goes on arriving for a later visit.
/// </summary>
public sealed class LoadingGraph : Graph
{
    public const string LevelsLabel = "levels";

    /// <summary>The most real seconds that the loading screen waits for the network.</summary>
    public const double Patience = 4;

    public Slider Bar = null!;
    public CurtainGraph Curtain = null!;

    private double deadline;
    private bool finished;

    protected override void OnCreate()
    {
        On("AddressableInitialized", () => Show(0.2f));
        OnArguments("DownloadingLocator", args => Show(0.2f + 0.3f * (float)args[^1]!));
        On("CheckedForCatalogUpdates", LoadLevels);
        On<object, float>("PercentLoaded", (_, fraction) => Show(0.5f + 0.5f * fraction));
        On("AssetLoadedAll", Finish);
        On("AssetLoadFailed", Finish);
        On("TweenComplete", () => Curtain.GoTo("Menu"));

        deadline = Time.RealSinceStartup + Patience;
        AddressableUpdater.CheckUpdate(SceneObject, predownload: true);
    }

    protected override void OnFrame()
    {
        if (Time.RealSinceStartup >= deadline)
            Finish();
    }

    private void LoadLevels()
    {
        if (!finished)
            AssetManager.LoadAssetsByKey(LevelsLabel, SceneObject);
    }

    private void Finish()
    {
        if (!finished)
            Advance(1).CompleteEvent(SceneObject);
        finished = true;
    }

    // Once the bar is on its way to the end, nothing may stop it, for its tween leads to the menu.
    private void Show(float fraction)
    {
        if (!finished)
            Advance(fraction);
    }

    private Tweener Advance(float fraction)
    {
        Bar.DoKill();
        return Bar.DoValue(MathF.Max(fraction, Bar.Value), duration: 0.5f).WithEase(Ease.OutQuad);
    }
}
