using System.Globalization;

namespace Corvane.ContentTool;

/// <summary>Where the centre lines of a level's strokes may go, so that the whole track lies on the level's card.</summary>
internal static class CardRoom
{
    // Enough steps along a curve to find how far it bulges within a unit.
    private const int CurveSteps = 64;

    /// <summary>The farthest that a point may be from the middle of the card, sideways and up or down.</summary>
    public static Vector2 Reach => LevelScene.CardSize / 2 - new Vector2(Figure.PenWidth / 2 + FigureArt.TrackRim);

    /// <summary>Says in a line what the first level whose track would run off the card is, and where; or gives null.</summary>
    public static string? FindOverflow(IEnumerable<Pack> packs) =>
        packs.SelectMany(pack => pack.Levels).Select(Overflow).FirstOrDefault(problem => problem is not null);

    private static string? Overflow(Figure figure)
    {
        foreach (var stroke in figure.Strokes)
        {
            if (stroke.Pieces is [[var start, ..], ..] && IsOff(start))
                return Say(figure, $"the point {Show(start)}");
            foreach (var piece in stroke.Pieces)
            {
                if (IsOff(piece[^1]))
                    return Say(figure, $"the point {Show(piece[^1])}");
                if (piece.Length == 4 && Bulge(piece) is { } bulge)
                    return Say(figure, $"the curve to {Show(piece[^1])}, which passes {Show(bulge)},");
            }
        }

        return null;
    }

    private static Vector2? Bulge(Vector2[] curve)
    {
        var points = Enumerable.Range(1, CurveSteps - 1).Select(step => At(curve, (float)step / CurveSteps));
        var farthest = points.MaxBy(Excess);
        return Excess(farthest) > 0 ? farthest : null;
    }

    private static Vector2 At(Vector2[] curve, float t)
    {
        var u = 1 - t;
        return (u * u * u * curve[0]) + (3 * u * u * t * curve[1]) + (3 * u * t * t * curve[2]) + (t * t * t * curve[3]);
    }

    private static float Excess(Vector2 point) => MathF.Max(MathF.Abs(point.X) - Reach.X, MathF.Abs(point.Y) - Reach.Y);

    private static bool IsOff(Vector2 point) => Excess(point) > 0;

    private static string Say(Figure figure, string what) => string.Create(CultureInfo.InvariantCulture,
        $"level \"{figure.Name}\": {what} is off the card, which holds points within {Reach.X} sideways and {Reach.Y} up and down");

    public static string Show(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0.#}, {point.Y:0.#})");
}
