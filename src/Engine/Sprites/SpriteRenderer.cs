namespace Corvane.Engine;

/// <summary>Draws a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Mesh Slices = new();

    public Sprite? Sprite;
    public Color Color = Color.White;
    public SpriteDrawMode DrawMode;

    /// <summary>The size in units when sliced or tiled.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Whether the sprite shows only inside or only outside the scene's <see cref="SpriteMask"/>s.</summary>
    public StencilUse Masking;

    protected override Bounds LocalBounds => Sprite.IsAlive() ? new(AreaOf(Sprite).Center.XY0, AreaOf(Sprite).Size.XY0) : default;

    protected internal override void Draw(Batch batch)
    {
        if (!Sprite.IsAlive())
            return;

        var state = new DrawState(Material, Sprite.Texture, Masking);
        if (DrawMode == SpriteDrawMode.Simple)
        {
            batch.AddQuad(state, Sprite.Area, Sprite.Uv, Transform.LocalToWorld, Color);
            return;
        }

        Slices.Clear();
        Slices.AddSliced(Sprite, AreaOf(Sprite), 1 / Sprite.PixelsPerUnit, DrawMode == SpriteDrawMode.Tiled, Color);
        batch.Add(state, Slices, Transform.LocalToWorld, Color.White);
    }

    private Rect AreaOf(Sprite sprite) =>
        DrawMode == SpriteDrawMode.Simple ? sprite.Area : new(-sprite.Pivot / sprite.Rect.Size * Size, Size);
}
