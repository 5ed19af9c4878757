namespace Corvane.ContentTool;

/// <summary>
/// A line counts as traced when the finger comes near its end, but a curve only when the finger passes its last short step,
/// and a child lifts or turns sooner than that. So the last stretch of a curve before a stop or a corner is made a line.
/// </summary>
internal static class RunOut
{
    private const float CornerCosine = 0.8f;
    private const float Step = 0.001f;

    /// <summary>The stroke's pieces with such lines, none longer than <paramref name="length"/>.</summary>
    public static IEnumerable<Vector2[]> WithRunOuts(this Stroke stroke, float length)
    {
        foreach (var (index, piece) in stroke.Pieces.Index())
        {
            if (piece.Length == 2 || FlowsInto(piece, stroke.Pieces.ElementAtOrDefault(index + 1)))
            {
                yield return piece;
                continue;
            }

            var t = 1 - Step;
            while (t > 0.5f && Vector2.Distance(Head(piece, t - Step)[^1], piece[^1]) < length)
                t -= Step;

            var head = Head(piece, t);
            yield return head;
            yield return [head[^1], piece[^1]];
        }
    }

    private static bool FlowsInto(Vector2[] piece, Vector2[]? next) =>
        next is not null && Vector2.Dot((piece[^1] - piece[^2]).Normalized, (next[1] - next[0]).Normalized) > CornerCosine;

    /// <summary>The part of a curve before <paramref name="t"/>.</summary>
    private static Vector2[] Head(Vector2[] curve, float t)
    {
        var (a, b, c) = (Mix(curve[0], curve[1]), Mix(curve[1], curve[2]), Mix(curve[2], curve[3]));
        return [curve[0], a, Mix(a, b), Mix(Mix(a, b), Mix(b, c))];

        Vector2 Mix(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, t);
    }
}
