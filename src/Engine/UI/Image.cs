namespace Corvane.Engine;

/// <summary>A sprite that fills a UI rectangle; without a sprite, a plain colour.</summary>
public class Image : Graphic, ILayoutElement
{
    [field: Stored]
    public Sprite? Sprite { get; set => ChangeSize(ref field, value); }

    [field: Stored]
    public ImageType Type { get; set => ChangeSize(ref field, value); }

    /// <summary>Whether a simple or filled image keeps its sprite's proportions, leaning toward the pivot where there is room.</summary>
    [field: Stored]
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>How many units one pixel of the sprite covers in the borders and tiles of a sliced or tiled image.</summary>
    [field: Stored]
    public float PixelSize { get; set => ChangeSize(ref field, value); } = 1;

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    [field: Stored]
    public float FillAmount { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1;

    [field: Stored]
    public FillDirection FillDirection { get; set => Change(ref field, value); }

    public override Texture? MainTexture => Sprite.OrNull()?.Texture;

    private bool IsCut => Type is ImageType.Sliced or ImageType.Tiled;

    private Rect Uv => Sprite.OrNull()?.Uv ?? Rect.Unit;

    /// <summary>The part of the rectangle that a simple or filled image covers.</summary>
    private Rect PictureArea
    {
        get
        {
            if (!PreserveAspect || !Sprite.IsAlive())
                return UIRect.Rect;
            var room = UIRect.Size / Sprite.Rect.Size;
            var size = Sprite.Rect.Size * MathF.Min(room.X, room.Y);
            return new(-size * UIRect.Pivot, size);
        }
    }

    /// <summary>Makes the rectangle as many units large as the sprite has pixels. Without a sprite it stays as it is.</summary>
    public void SetNativeSize()
    {
        if (Sprite.IsAlive())
            UIRect.Size = Sprite.Rect.Size;
    }

    /// <summary>It prefers its native size or, when sliced or tiled, the room for its borders.</summary>
    public LayoutSize Measure(UIAxis axis)
    {
        if (!Sprite.IsAlive())
            return new(0, 0);
        var borders = new Vector2(Sprite.Border.X + Sprite.Border.Z, Sprite.Border.Y + Sprite.Border.W) * PixelSize;
        return new(0, (IsCut ? borders : Sprite.Rect.Size).Along(axis));
    }

    protected override void BuildMesh(Mesh mesh)
    {
        if (Type == ImageType.Filled)
            mesh.AddFilled(PictureArea, Uv, FillDirection, Scalar.Clamp01(FillAmount));
        else if (IsCut && Sprite.IsAlive())
            mesh.AddSliced(Sprite, UIRect.Rect, PixelSize, Type == ImageType.Tiled, Color32.White);
        else
            mesh.AddQuad(PictureArea, Uv, Color32.White);
    }
}
