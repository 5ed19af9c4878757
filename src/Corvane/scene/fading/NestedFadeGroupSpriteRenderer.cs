namespace Corvane._2D;

/// <summary>Fades the sprite beside it with its group.</summary>
[NestedFadeGroupBridge(typeof(SpriteRenderer))]
[Requires(typeof(SpriteRenderer))]
public class NestedFadeGroupSpriteRenderer : NestedFadeGroupColorBridge<SpriteRenderer>
{
    /// <summary>The colour without its opacity, which writing leaves alone.</summary>
    public Color BaseColor
    {
        get => Color with { A = 1 };
        set => Paint(value);
    }

    public Sprite? Sprite
    {
        get => Renderer?.Sprite;
        set => Renderer?.Sprite = value;
    }

    protected override Color ColorOf(SpriteRenderer renderer) => renderer.Color;

    protected override void SetColor(SpriteRenderer renderer, Color color) => renderer.Color = color;
}
