namespace Corvane.Engine;

/// <summary>A sprite stretched over a UI rectangle; without a sprite, a plain colour.</summary>
public class Image : Graphic
{
    [field: Stored]
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public override Texture? MainTexture => Sprite.OrNull()?.Texture;

    protected override void BuildMesh(Mesh mesh) => mesh.AddQuad(UIRect.Rect, Sprite.OrNull()?.Uv ?? Rect.Unit, Color32.White);
}
