/*
 * Splits each axis of a sprite into strips (border, middle, border) and adds one quad to the mesh
 * for each crossing of a row and a column. AddSliced has Cut fill the two shared lists, then turns
 * each strip's pixels into texture coordinates. The lists are refilled by each call, so two calls
 * must not overlap.
 */
namespace Corvane.Engine;

/// <summary>Cuts a sprite along its borders to fill a rectangle of any size.</summary>
internal static class SpriteSlicing
{
    private const int MostTilesPerAxis = 128;

    private static readonly List<Strip> Columns = [];
    private static readonly List<Strip> Rows = [];

    /// <param name="pixelSize">How large one pixel of the sprite is drawn.</param>
    public static void AddSliced(this Mesh mesh, Sprite sprite, Rect area, float pixelSize, bool tiled, Color32 color)
    {
        Cut(Columns, area.Width, sprite.Rect.Width, sprite.Border.X, sprite.Border.Z, pixelSize, tiled);
        Cut(Rows, area.Height, sprite.Rect.Height, sprite.Border.Y, sprite.Border.W, pixelSize, tiled);
        var texelSize = Vector2.One / sprite.Texture.Size;
        foreach (var row in Rows)
        {
            foreach (var column in Columns)
            {
                var uvMin = sprite.Uv.Min + new Vector2(column.FirstPixel, row.FirstPixel) * texelSize;
                mesh.AddQuad(
                    new(area.X + column.Start, area.Y + row.Start, column.Length, row.Length),
                    new(uvMin, new Vector2(column.Pixels, row.Pixels) * texelSize),
                    color);
            }
        }
    }

    private static void Cut(List<Strip> strips, float length, float pixels, float before, float after, float pixelSize, bool tiled)
    {
        // Borders that do not fit shrink together.
        var borderScale = before + after > 0 ? MathF.Min(pixelSize, length / (before + after)) : pixelSize;
        // With borders of 10 and 30 pixels, a pixel size of 0.01 and a length of 0.2, the scale
        // drops to 0.005; start and end then meet at 0.05 and no middle is drawn.
        var (start, end) = (before * borderScale, length - after * borderScale);
        var middle = pixels - before - after;
        // A tile grows to at least 1/128 of the gap, so that the capped loop still fills it.
        var tile = tiled && middle > 0 ? MathF.Max(middle * pixelSize, (end - start) / MostTilesPerAxis) : end - start;

        strips.Clear();
        if (before > 0)
            strips.Add(new(0, start, 0, before));
        // The tolerance drops the sliver that rounding can leave after the last full tile.
        for (var i = 0; i < MostTilesPerAxis && end - start - i * tile > tile * 1e-4f && tile > 0; i++)
        {
            var shown = MathF.Min(tile, end - start - i * tile);
            // A cut tile shows its share of pixels: 0.4 of a 100-pixel tile takes 40.
            strips.Add(new(start + i * tile, shown, before, middle * shown / tile));
        }

        if (after > 0)
            strips.Add(new(end, length - end, pixels - after, after));
    }

    private readonly record struct Strip(float Start, float Length, float FirstPixel, float Pixels);
}
