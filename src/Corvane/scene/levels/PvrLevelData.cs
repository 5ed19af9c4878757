/// <summary>A coloring level: its page, and the template that it is played in.</summary>
[AssetMenu("Corvane/ColoringBook/PvrLevelData", "PvrLevelData")]
public sealed class PvrLevelData : DataAsset
{
    public PageConfig? pageConfig;
    public SceneObject? template;
}
