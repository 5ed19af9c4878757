/// <summary>A level: the picture that stands for it, and the template that it is played in.</summary>
[AssetMenu("Corvane/Mosaro/JxLevelData", "JxLevelData")]
public sealed class JxLevelData : DataAsset
{
    public Sprite? scanIcon;
    public SceneObject? levelTemplate;
}
