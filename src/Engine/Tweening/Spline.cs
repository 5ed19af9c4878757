namespace Corvane.Engine;

/// <summary>A chain of cubic pieces that can be walked at constant speed.</summary>
internal sealed class Spline
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C, Vector3 D)> pieces = [];
    private readonly int stepsPerPiece;

    // The length from the start up to each step of each piece.
    private readonly float[] lengths;

    /// <param name="points">The start, then the points as <see cref="PathType"/> describes them.</param>
    /// <param name="resolution">The steps into which a curved piece is cut to measure it.</param>
    public Spline(List<Vector3> points, PathType type, bool closed, int resolution)
    {
        Start = points[0];
        if (type == PathType.CubicBezier)
        {
            for (var i = 0; i + 3 < points.Count; i += 3)
                pieces.Add((points[i], points[i + 1], points[i + 2], points[i + 3]));
            if (closed)
                AddStraight(points[^1], Start);
        }
        else
        {
            AddThrough(closed && !points[^1].IsNear(Start) ? [.. points, Start] : points, type == PathType.CatmullRom, closed);
        }

        stepsPerPiece = type == PathType.Linear ? 1 : Math.Clamp(resolution, 1, 1000);
        lengths = new float[pieces.Count * stepsPerPiece + 1];
        for (var step = 1; step < lengths.Length; step++)
            lengths[step] = lengths[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
    }

    public Vector3 Start { get; }

    public Vector3 End => pieces is [.., var last] ? last.D : Start;

    public float Length => lengths[^1];

    /// <summary>The point at a fraction of the length, held to the two ends.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || !(fraction > 0 && Length > 0))
            return fraction >= 1 ? End : Start;

        var length = fraction * Length;
        var found = Array.BinarySearch(lengths, length);
        return AtStep(found >= 0 ? found : ~found - 1 + Scalar.InverseLerp(lengths[~found - 1], lengths[~found], length));
    }

    /// <summary>The fraction of the length at which a joint lies; joint 0 is the start.</summary>
    public float FractionOfJoint(int joint) => Length > 0 ? lengths[joint * stepsPerPiece] / Length : 0;

    private Vector3 AtStep(float step)
    {
        var index = Math.Min((int)step / stepsPerPiece, pieces.Count - 1);
        var (a, b, c, d) = pieces[index];
        var t = step / stepsPerPiece - index;
        var u = 1 - t;
        return a + 3 * u * u * t * (b - a) + 3 * u * t * t * (c - a) + t * t * t * (d - a);
    }

    private void AddStraight(Vector3 from, Vector3 to) => pieces.Add((from, from + (to - from) / 3, to - (to - from) / 3, to));

    private void AddThrough(List<Vector3> points, bool smooth, bool closed)
    {
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var before = !smooth ? from : i > 0 ? points[i - 1] : closed ? points[^2] : from;
            var after = !smooth ? to : i + 2 < points.Count ? points[i + 2] : closed ? points[1] : to;
            pieces.Add((from, from + Tangent(to - from, from - before) / 3, to - Tangent(to - from, after - to) / 3, to));
        }
    }

    // Weighted by the chords' lengths, so that a short piece beside a long one does not swing out.
    private static Vector3 Tangent(Vector3 chord, Vector3 neighbour)
    {
        var (own, other) = (chord.Length(), neighbour.Length());
        return own < 1e-5f || other < 1e-5f ? chord : (chord * other + neighbour * (own * own / other)) / (own + other);
    }
}
