namespace Corvane.ContentTool;

/// <summary>
/// What a finger draws without lifting. Points are world units from the figure's centre with y up; a unit is a pixel of the usual
/// window. With its pen, a stroke should stay on its card: see <see cref="CardRoom.Reach"/>.
/// </summary>
internal sealed class Stroke
{
    private readonly List<Vector2[]> pieces = [];
    private Vector2 end;

    private Stroke(Vector2 start) => Start = end = start;

    public Vector2 Start { get; }

    /// <summary>Two points for a line, four for a cubic Bézier curve.</summary>
    public IReadOnlyList<Vector2[]> Pieces => pieces;

    public static Stroke From(float x, float y) => new(new(x, y));

    public Stroke Line(float x, float y) => Add([end, new(x, y)]);

    /// <summary>A curve to (x, y) that leaves toward the first point and arrives from the second.</summary>
    public Stroke Curve(float x1, float y1, float x2, float y2, float x, float y) => Add([end, new(x1, y1), new(x2, y2), new(x, y)]);

    /// <summary>Goes on round a centre; anticlockwise for a positive angle.</summary>
    public Stroke Arc(float centerX, float centerY, float degrees)
    {
        var center = new Vector2(centerX, centerY);
        var count = (int)MathF.Ceiling(MathF.Abs(degrees) / 120);
        var angle = degrees * Scalar.DegreesToRadians / count;
        var handle = 4f / 3 * MathF.Tan(angle / 4);
        for (var i = 0; i < count; i++)
        {
            var next = Vector2.Transform(end, Matrix3x2.CreateRotation(angle, center));
            Add([end, end + Tangent(end), next - Tangent(next), next]);
        }

        return this;

        Vector2 Tangent(Vector2 at) => new Vector2(center.Y - at.Y, at.X - center.X) * handle;
    }

    private Stroke Add(Vector2[] piece)
    {
        pieces.Add(piece);
        end = piece[^1];
        return this;
    }
}
