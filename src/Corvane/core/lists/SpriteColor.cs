namespace Corvane.Scriptables;

/// <summary>A sprite and its tint.</summary>
public sealed class SpriteColor(Sprite? sprite, Color color)
{
    public Sprite? sprite = sprite;
    public Color color = color;

    public SpriteColor() : this(null, Color.Clear)
    {
    }
}
