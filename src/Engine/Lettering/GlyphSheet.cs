using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// The texture that all labels are drawn from, filled row by row with the glyphs they ask for. A full sheet is replaced
/// by an empty one, so sizes that are no longer shown do not pile up.
/// </summary>
internal sealed class GlyphSheet
{
    private const int SmallestSide = 512;
    private const int LargestSide = 4096;

    /// <summary>A sheet that fills up within this many frames is too small for what is on screen.</summary>
    private const int ShortLife = 60;

    private static GlyphSheet? current;

    private readonly Dictionary<GlyphPicture, Place> places = [];
    private readonly List<Shelf> shelves = [];
    private readonly int firstFrame = Time.FrameCount;

    static GlyphSheet() => GameLoop.Stopped += () => current = null;

    private GlyphSheet(int side) => Texture = new(side, side) { Name = "Glyphs" };

    public static GlyphSheet Current => current ??= new(SmallestSide);

    public Texture2D Texture { get; }

    public bool IsLargest => Texture.Width == LargestSide;

    /// <summary>Puts an empty sheet in the place of a full one, which lasts until what was drawn from it this frame is shown.</summary>
    public static void Renew()
    {
        var full = Current;
        var grows = !full.IsLargest && Time.FrameCount - full.firstFrame < ShortLife;
        full.Texture.Destroy();
        current = new(full.Texture.Width * (grows ? 2 : 1));
    }

    /// <summary>Where a picture is, painting it if it is new. Null when there is no room for it.</summary>
    public Place? Find(in GlyphPicture picture)
    {
        if (places.TryGetValue(picture, out var known))
            return known;

        using var bitmap = picture.Paint(out var area);
        if (bitmap is null)
            return places[picture] = default;
        if (Reserve(bitmap.Width, bitmap.Height) is not var (x, y))
            return null;

        Copy(bitmap, x, y);
        var uv = new Rect(new Vector2(x, y) / Texture.Size, area.Size / Texture.Size);
        return places[picture] = new(new(area.Min / picture.Size, area.Size / picture.Size), uv);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        var shelf = shelves.Find(it => height <= it.Height && it.Height <= 1.5f * height + 4 && it.Used + width <= Texture.Width);
        if (shelf is null)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + height > Texture.Height || width > Texture.Width)
                return null;
            shelves.Add(shelf = new(top, height));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Y);
    }

    private void Copy(SKBitmap coverage, int left, int bottom)
    {
        var (width, height) = (coverage.Width, coverage.Height);
        for (var y = 0; y < height; y++)
        {
            var row = coverage.GetPixelSpan().Slice((height - 1 - y) * coverage.RowBytes, width);
            for (var x = 0; x < width; x++)
                Texture.Picture[left + x, bottom + y] = Color32.White with { A = row[x] };
        }

        Texture.ApplyRows(bottom, height);
    }

    /// <param name="Area">What the picture covers around the pen, in ems; empty for a glyph without a shape.</param>
    public readonly record struct Place(Rect Area, Rect Uv);

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}
