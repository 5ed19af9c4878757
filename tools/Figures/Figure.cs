using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>A row of a table of figures: all that its pictures and its template are made from.</summary>
/// <param name="Top">The ink's colour at the top, from which it shades to <paramref name="Bottom"/>.</param>
/// <param name="Strokes">In the order in which they are traced.</param>
internal sealed record Figure(string Name, SKColor Top, SKColor Bottom, params Stroke[] Strokes)
{
    /// <summary>The width of the ink, in world units.</summary>
    public const float PenWidth = 76;

    /// <summary>The pixels of a picture to a world unit: enough to stay sharp in a window of twice the usual size.</summary>
    public const int Resolution = 2;

    public string InkPath => $"pictures/figures/{Name.ToLowerInvariant()}.png";

    public string TrackPath => $"pictures/figures/{Name.ToLowerInvariant()}-track.png";

    public float LongestStroke => Strokes.Max(stroke => new SKPathMeasure(ToPath(stroke)).Length);

    /// <summary>The centre lines of the strokes.</summary>
    public SKPath ToPath() => ToPath(Strokes);

    private static SKPath ToPath(params Stroke[] strokes)
    {
        using var builder = new SKPathBuilder();
        foreach (var stroke in strokes)
        {
            builder.MoveTo(stroke.Pieces[0][0]);
            foreach (var piece in stroke.Pieces)
            {
                if (piece is [_, var leave, var arrive, var end])
                    builder.CubicTo(leave, arrive, end);
                else
                    builder.LineTo(piece[1]);
            }
        }

        return builder.Detach();
    }
}
