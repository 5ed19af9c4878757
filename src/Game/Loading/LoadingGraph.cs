using Corvane.Extensions.Tween;
using Corvane.Game.Curtain;
using Corvane.Utils;

namespace Corvane.Game.Loading;

/// <summary>Fetches what is new, loads the levels and goes to the menu. A step that fails ends like one that worked.</summary>
public sealed class LoadingGraph : Graph
{
    public const string LevelsLabel = "levels";

    public Slider Bar = null!;
    public CurtainGraph Curtain = null!;

    protected override void OnCreate()
    {
        On("AddressableInitialized", () => Advance(0.2f));
        OnArguments("DownloadingLocator", args => Advance(0.2f + 0.3f * (float)args[^1]!));
        On("CheckedForCatalogUpdates", () => AssetManager.LoadAssetsByKey(LevelsLabel, SceneObject));
        On<object, float>("PercentLoaded", (_, fraction) => Advance(0.5f + 0.5f * fraction));
        On("AssetLoadedAll", Finish);
        On("AssetLoadFailed", Finish);
        On("TweenComplete", () => Curtain.GoTo("Menu"));

        AddressableUpdater.CheckUpdate(SceneObject, predownload: true);
    }

    private void Finish() => Advance(1).CompleteEvent(SceneObject);

    private Tweener Advance(float fraction)
    {
        Bar.DoKill();
        return Bar.DoValue(MathF.Max(fraction, Bar.Value), duration: 0.5f).WithEase(Ease.OutQuad);
    }
}
