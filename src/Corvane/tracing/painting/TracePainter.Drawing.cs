using System.Runtime.InteropServices;

namespace Inkline;

public partial class TracePainter
{
    // The queued polylines lie end to end in one list, so that a frame of tracing allocates nothing.
    private readonly List<Vector2> queuedPoints = [];
    private readonly List<Range> renderQueue = [];
    private readonly List<Vector2> run = [];
    private Vector3 lastBrushPosition;
    private Vector2 drawStartPosition;
    private Vector2? drawEndPosition;
    private Vector2 lastDrawPosition;

    /// <summary>While false nothing is stamped, and queued polylines wait.</summary>
    public bool CanDraw { get; set => Switch(out field, value); } = true;

    /// <summary>Whether the brush object's own motion leaves a line, from each position it is seen at to the next.</summary>
    public bool CanFillByPositions { get; set => Switch(out field, value); }

    /// <summary>Queues a polyline of world points for the next pass. The caller's points are turned into pixels of the picture.</summary>
    public void AddToRenderQueue(Vector2[] positions) => Enqueue(positions);

    /// <summary>Has the next pass begin with an empty mask, before it stamps what is queued, whenever it was queued.</summary>
    public void Clear() => brushRenderer.Clear();

    /// <summary>Reveals the whole picture at once.</summary>
    public void Fill() => brushRenderer.Fill();

    /// <summary>Replaces the mask with a figure as far as a point of a piece, and from there on to a tip.</summary>
    /// <returns>The world point at which the drawing ends.</returns>
    internal Vector2 Redraw(List<GeometryData> figure, int geometry, int point, Vector2? tip)
    {
        Clear();
        for (var index = 0; index <= geometry; index++)
        {
            var piece = figure[index];
            if (!piece.Object.ShouldContinue)
                EnqueueRun();
            foreach (var passed in piece.Points.AsSpan(0, index < geometry ? piece.Points.Length : point + 1))
                run.Add(passed.XY);
            if (index == geometry && tip is { } partial)
                run.Add(partial);

            // A piece that is listed twice ends the walk where it first comes.
            if (piece.Object == figure[geometry].Object)
                break;
        }

        var end = run[^1];
        EnqueueRun();
        return end;
    }

    private void EnqueueRun()
    {
        Enqueue(CollectionsMarshal.AsSpan(run));
        run.Clear();
    }

    private void Enqueue(Span<Vector2> positions)
    {
        if (positions.Length < 2)
            return;

        foreach (ref var position in positions)
            position = GetDrawPosition(position);
        renderQueue.Add(queuedPoints.Count..(queuedPoints.Count + positions.Length));
        queuedPoints.AddRange(positions);
    }

    private void EmptyQueue()
    {
        renderQueue.Clear();
        queuedPoints.Clear();
    }

    private void Switch(out bool flag, bool value)
    {
        flag = value;
        if (!value)
            drawEndPosition = null;
    }

    private Vector2 GetDrawPosition(Vector2 world) => TraceObject.IsAlive()
        ? (TraceObject.InverseTransformPoint(world.XY0).XY * TraceObject.WorldScale.XY + boundsSize / 2) * (imageSize / boundsSize)
        : default;

    private void Paint()
    {
        if (!CanDraw || !BrushObject.IsAlive())
            return;

        var shouldUpdate = !BrushObject.Position.IsNear(lastBrushPosition) || UpdateOnce;
        lastBrushPosition = BrushObject.Position;
        if (shouldUpdate)
            OnDraw(lastBrushPosition.XY);

        if (renderQueue.Count > 0)
            DrawQueue();
        else if ((shouldUpdate && CanFillByPositions) || UpdateOnce)
            DrawBrushMotion();
    }

    /// <summary>
    /// Positions p1, p2, p3 give the pairs (p1, p1), (p1, p2), (p2, p3): a stamp first, then each step the brush took.
    /// Halting the painter or the brush's own lines starts again with a stamp.
    /// </summary>
    private void OnDraw(Vector2 world)
    {
        lastDrawPosition = GetDrawPosition(world);
        drawStartPosition = drawEndPosition ?? lastDrawPosition;
        drawEndPosition = lastDrawPosition;
    }

    private void DrawQueue()
    {
        foreach (var polyline in renderQueue)
            brushRenderer.DrawPolyline(CollectionsMarshal.AsSpan(queuedPoints)[polyline]);
        EmptyQueue();
    }

    private void DrawBrushMotion()
    {
        if (drawEndPosition is { } end && !end.IsNear(drawStartPosition))
            brushRenderer.DrawLine(drawStartPosition, end);
        else
            brushRenderer.DrawHole(lastDrawPosition);
        UpdateOnce = false;
    }
}
