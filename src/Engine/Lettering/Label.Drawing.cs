namespace Corvane.Engine;

public abstract partial class Label
{
    // Glyphs are painted somewhat larger than they are shown, which keeps them crisp between pixels and while they move.
    private const float Oversampling = 1.7f;
    private const float SmallestGlyph = 8;
    private const float LargestGlyph = 512;

    private GlyphSheet? sheet;
    private float glyphSize = SmallestGlyph;

    public override Texture? MainTexture => sheet?.Texture;

    /// <summary>Letters take their colours one by one, since tags may name others.</summary>
    private protected override bool ColorsItself => true;

    protected override void BuildMesh(Mesh mesh)
    {
        for (var size = glyphSize; !TryBuild(mesh, size) && size >= SmallestGlyph;)
        {
            // A text that does not fit on the largest sheet gives up some of its sharpness.
            size /= GlyphSheet.Current.IsLargest ? 2 : 1;
            GlyphSheet.Renew();
        }
    }

    private protected override void PrepareToDraw(Camera? camera)
    {
        Change(ref glyphSize, NearestGlyphSize(FontSize * PixelsPerUnit(camera) * Oversampling));
        if (sheet != GlyphSheet.Current)
            SetVerticesDirty();
    }

    /// <summary>Adds the layers of the text, from back to front. False when the sheet ran out of room.</summary>
    private protected virtual bool AddLayers(Mesh mesh, float size) => AddLayer(mesh, size, new(GlyphLayer.Face, Color.White));

    /// <param name="size">How many pixels to the em a glyph of the label's own font size is painted with.</param>
    private protected bool AddLayer(Mesh mesh, float size, in Ink ink)
    {
        var (area, lean) = (Area, new Vector2((int)Alignment % 3, 2 - (int)Alignment / 3) / 2);
        var top = area.YMax - (area.Height - PreferredHeight) * (1 - lean.Y);
        foreach (var line in Paragraphs.Break(LineWidth))
        {
            var letters = Paragraphs.Letters[..line.End];
            var pen = new Vector2(area.X + (area.Width - line.Width) * lean.X - letters[line.First].Kerning, top - line.Ascent);
            for (var i = line.First; i < Math.Min(line.End, ink.Count); i++)
            {
                pen.X += letters[i].Kerning;
                if (!AddLetter(mesh, letters[i], pen, size, ink))
                    return false;
                pen.X += letters[i].Advance;
            }

            top -= line.Height * LineSpacing;
        }

        return true;
    }

    // Two sizes to each doubling are enough, and a text that grows or shrinks then needs few new glyphs.
    private static float NearestGlyphSize(float pixels) =>
        pixels > SmallestGlyph ? MathF.Min(float.Exp2(MathF.Round(2 * MathF.Log2(pixels)) / 2), LargestGlyph) : SmallestGlyph;

    private bool TryBuild(Mesh mesh, float size)
    {
        mesh.Clear();
        sheet = GlyphSheet.Current;
        return AddLayers(mesh, size);
    }

    private bool AddLetter(Mesh mesh, in Paragraphs.Letter letter, Vector2 pen, float size, in Ink ink)
    {
        var pixels = NearestGlyphSize(size * letter.Size / FontSize);
        var spread = MathF.Ceiling(2 * pixels * Scalar.Clamp01(ink.Spread)) / 2;
        if (sheet!.Find(new(letter.Glyph, ink.Layer, pixels, spread)) is not var (area, uv))
            return false;

        var color = ink.Layer == GlyphLayer.Face ? ink.Color * (letter.Color is { } tagged ? tagged : OpaqueColor) : ink.Color;
        if (area.Width > 0)
            mesh.AddQuad(new(pen + area.Min * letter.Size, area.Size * letter.Size), uv, color);
        return true;
    }

    /// <param name="Spread">How many ems the layer reaches beyond the face.</param>
    /// <param name="Count">How many characters of the text get the layer.</param>
    private protected readonly record struct Ink(GlyphLayer Layer, Color Color, float Spread = 0, int Count = int.MaxValue);
}
