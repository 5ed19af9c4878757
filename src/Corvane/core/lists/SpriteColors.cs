namespace Corvane.Scriptables;

/// <summary>A list of tinted sprites. Its setters change the stored pair, so every holder of that pair sees the change.</summary>
[AssetMenu("Corvane/Create SpriteColors", "SpriteColors")]
public sealed class SpriteColors(SpriteColor[] objects) : Objects<SpriteColor>(objects)
{
    public Sprite? GetSprite(int index) => this[index].sprite;

    public Color GetColor(int index) => this[index].color;

    public void SetSprite(int index, Sprite? sprite) => this[index].sprite = sprite;

    public void SetColor(int index, Color color) => this[index].color = color;
}
