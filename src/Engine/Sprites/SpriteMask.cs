namespace Corvane.Engine;

/// <summary>An unseen shape, the opaque half of a sprite, that shows or hides the sprites which ask for masking.</summary>
public sealed class SpriteMask : Renderer
{
    private static Material? cutout;

    public Sprite? Sprite;

    protected override Bounds LocalBounds => Sprite.IsAlive() ? new(Sprite.Area.Center.XY0, Sprite.Area.Size.XY0) : default;

    protected internal override void Draw(Batch batch)
    {
        cutout ??= new(Shader.Named("Engine/Cutout"));
        if (Sprite.IsAlive())
            batch.AddQuad(new(cutout, Sprite.Texture, StencilUse.WriteMask), Sprite.Area, Sprite.Uv, Transform.LocalToWorld, Color32.White);
    }
}
