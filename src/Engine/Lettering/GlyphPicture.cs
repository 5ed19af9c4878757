using SkiaSharp;

namespace Corvane.Engine;

/// <summary>One layer of a glyph at one size, as a white shape.</summary>
/// <param name="Size">Pixels to the em.</param>
/// <param name="Spread">How many pixels an outline or a glow reaches beyond the face.</param>
internal readonly record struct GlyphPicture(Glyph Glyph, GlyphLayer Layer, float Size, float Spread)
{
    // Clear pixels all round keep neighbours on the sheet apart, and give smooth edges to shaders that stay inside the quad.
    private const int Padding = 2;

    /// <summary>Paints the shape's coverage, top row first. Null for a glyph without a shape.</summary>
    /// <param name="area">The pixels that the bitmap covers around the pen, with y pointing up.</param>
    public SKBitmap? Paint(out Rect area)
    {
        using var contours = Glyph.Face.ContoursOf(Glyph.Id);
        area = default;
        if (contours.IsEmpty)
            return null;

        var scale = Size / FontFace.Em;
        var bounds = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(contours.TightBounds), outwards: true);
        var margin = Padding + (int)MathF.Ceiling(Spread);
        bounds.Inflate(margin, margin);
        area = new(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);

        var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.Scale(scale);
        PaintLayer(canvas, contours, pixel: 1 / scale);
        return bitmap;
    }

    private void PaintLayer(SKCanvas canvas, SKPath contours, float pixel)
    {
        var spread = Spread * pixel;
        switch (Layer)
        {
            case GlyphLayer.Glow:
                // A blur fades out over three of its deviations, so stroke and blur together end at the spread.
                using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 5))
                    Draw(SKPaintStyle.StrokeAndFill, reach: spread * 0.4f, blur: blur);
                break;
            case GlyphLayer.Outline:
                // Hollow, so that it does not show through a faded face; the last stroke reaches under the face to leave no seam.
                Draw(SKPaintStyle.Stroke, reach: spread);
                Draw(SKPaintStyle.Fill, blend: SKBlendMode.DstOut);
                Draw(SKPaintStyle.Stroke, reach: MathF.Min(pixel, spread));
                break;
            default:
                Draw(SKPaintStyle.Fill);
                break;
        }

        void Draw(SKPaintStyle style, float reach = 0, SKBlendMode blend = SKBlendMode.SrcOver, SKMaskFilter? blur = null)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth, paint.BlendMode, paint.MaskFilter) = (style, 2 * reach, blend, blur);
            canvas.DrawPath(contours, paint);
        }
    }
}
