namespace Corvane.Engine;

/// <summary>A texture whose pixels are kept in memory. Changes to them are drawn after <see cref="Apply"/>.</summary>
public sealed partial class Texture2D : Texture
{
    private static Texture2D? white;

    private (int From, int To)? changedRows;

    /// <summary>Makes a texture of black, which is transparent if the format allows.</summary>
    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipmaps = false)
        : base(width, height, format)
    {
        (Picture, HasMipmaps) = (new(width, height), mipmaps);
        Array.Fill(Picture.Pixels, InFormat(default));
    }

    /// <summary>Makes a texture that takes a picture over.</summary>
    public Texture2D(Picture picture, bool mipmaps = false)
        : base(picture.Width, picture.Height, TextureFormat.Rgba32) => (Picture, HasMipmaps) = (picture, mipmaps);

    /// <summary>One white pixel: what is drawn with where there is no texture.</summary>
    public static Texture2D White => white = white.OrNull() ?? new(new Picture(1, 1, [Color32.White])) { Name = "White" };

    public Picture Picture { get; private set; }

    public bool HasMipmaps { get; }

    /// <summary>Counts the calls of <see cref="Apply"/>, so that a device knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>The sprite of a picture loaded from content.</summary>
    internal Sprite? Sprite { get; set; }

    public void Apply() => ApplyRows(0, Height);

    /// <summary>Like <see cref="Apply"/> after a change to some rows only, which spares uploading the others.</summary>
    public void ApplyRows(int first, int count)
    {
        changedRows = changedRows is var (from, to) ? (Math.Min(from, first), Math.Max(to, first + count)) : (first, first + count);
        Version++;
    }

    /// <summary>For the device: the rows that were applied since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (from, to) = changedRows ?? (0, Height);
        changedRows = null;
        return (from, Math.Min(to, Height) - from);
    }

    /// <summary>Replaces size and pixels with those of a PNG or JPG file. False, with nothing changed, for other bytes.</summary>
    public bool TryLoad(ReadOnlySpan<byte> fileBytes)
    {
        if (Picture.Decode(fileBytes) is not { } decoded)
            return false;
        (Picture, Width, Height) = (decoded, decoded.Width, decoded.Height);
        Apply();
        return true;
    }

    protected override void Release()
    {
        Sprite?.DestroyNow();
        base.Release();
    }
}
