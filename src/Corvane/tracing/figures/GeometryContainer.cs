namespace Inkline;

/// <summary>A figure: pieces in tracing order, and the polylines that the rest of the tracing set works on.</summary>
public class GeometryContainer : Behaviour
{
    public List<Geometry> Objects = [];

    /// <summary>One entry for each of <see cref="Objects"/>. The points are in the world, so they go stale when the figure moves.</summary>
    [NotStored] public List<GeometryData> SegmentsData = [];

    /// <summary>Rebuild on the next frame.</summary>
    public bool UpdateSegmentsData = true;

    /// <summary>Samples the pieces now. Only this object's own scale counts, not that of its parents.</summary>
    public void UpdateSegments()
    {
        if (Objects.RemoveAll(static piece => piece.OrNull() is not (Curve or { CurveType: Geometry.Type.Line })) is > 0 and var count)
            ConsoleLog.Error($"Left out of the figure: {count} of its pieces, being neither lines nor curves.", this);

        SegmentsData = Objects.ConvertAll(piece => new GeometryData { Object = piece, Points = Sample(piece) });
    }

    /// <summary>Rebuilds, then gives the world points of the chain of pieces that holds a piece. Each joint stands in it twice.</summary>
    public List<Vector3> GetPath(int segmentIndex)
    {
        UpdateSegments();
        var chain = SegmentsData.Skip(FirstOfChain(segmentIndex)).TakeWhile((data, i) => i == 0 || data.Object.ShouldContinue);
        return [.. chain.SelectMany(data => data.Points)];
    }

    protected override void OnCreate() => UpdateSegmentsData = true;

    protected override void OnFrame()
    {
        if (!UpdateSegmentsData)
            return;

        UpdateSegmentsData = false;
        UpdateSegments();
    }

    /// <summary>Samples a figure that is needed before its first frame, and says whether it has any piece.</summary>
    internal bool EnsureSampled()
    {
        if (SegmentsData.Count == 0)
            UpdateSegments();
        return SegmentsData.Count > 0;
    }

    internal int FirstOfChain(int piece)
    {
        while (piece > 0 && Objects[piece].ShouldContinue)
            piece--;
        return piece;
    }

    internal GeometryRange[] MeasureRanges()
    {
        var ranges = new GeometryRange[SegmentsData.Count];
        var length = 0f;
        foreach (var (index, data) in SegmentsData.Index())
        {
            ranges[index] = new() { Start = length, End = length + data.LengthUpTo(data.Points.Length - 1), Geometry = data.Object };
            length = ranges[index].End;
        }

        return ranges;
    }

    private Vector3[] Sample(Geometry piece)
    {
        var (start, end) = (ToWorld(piece.Start), ToWorld(piece.End));
        if (piece is not Curve curve)
            return [start, end];

        var (startTangent, endTangent) = (ToWorld(curve.StartTangent), ToWorld(curve.EndTangent));
        var steps = MathHelper.GetCurveSegmentsCount(curve);
        var points = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
            points[i] = MathHelper.CalculateCubicBezierPoint((float)i / steps, start, startTangent, endTangent, end);
        return points;
    }

    private Vector3 ToWorld(Vector3 point) =>
        MathHelper.TransformPoint(point, Transform.Rotation, MathHelper.GetNonZeroVector(Transform.LocalScale), Transform.Position);
}
