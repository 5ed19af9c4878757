using Corvane.Extensions.Tween;

namespace Corvane.Game.Menu;

/// <summary>Stands for one level in the menu. It shows the record's icon, and a star once the level is finished.</summary>
public sealed class TileGraph : Graph
{
    public Image Icon = null!;
    public SceneObject Star = null!;

    protected override void OnCreate()
    {
        On<int, JxLevelData>("AssetLoaded", Show);
        On("AssetNotFound", () => SceneObject.SetActive(false));
        On("Finished", () => Star.SetActive(true));
        On("OnClick", () => Transform.DoScale(1.12f, duration: 0.15f));

        Transform.LocalScale = Vector3.Zero;
    }

    private void Show(int place, JxLevelData level)
    {
        Icon.Sprite = level.scanIcon;
        Transform.DoScale(1, duration: 0.3f).WithDelay(place * 0.03f).WithEase(Ease.OutBack);
    }
}
