namespace Inkline;

public partial class TraceInput
{
    private List<GeometryData> Figure => GeometryContainer!.SegmentsData;
    private Geometry Geometry => Figure[geometryIndex].Object;
    private Vector3[] Points => Figure[geometryIndex].Points;
    private int LastPointIndex => Points.Length - 1;
    private int LastGeometryIndex => Figure.Count - 1;
    private bool IsFigureFinished => pointIndex >= LastPointIndex;
    private bool IsAllFiguresFinished => IsFigureFinished && geometryIndex >= LastGeometryIndex;
    private Vector3 CurrentPoint => Points[pointIndex];

    // A joint ends one piece and starts the next, so the neighbour across it is one point further in.
    private Vector3 PreviousPoint =>
        pointIndex > 0 ? Points[pointIndex - 1] : geometryIndex > 0 ? Figure[geometryIndex - 1].Points[^2] : Points[0];

    private Vector3 NextPoint =>
        !IsFigureFinished ? Points[pointIndex + 1] : geometryIndex < LastGeometryIndex ? Figure[geometryIndex + 1].Points[1] : Points[^1];

    /// <summary>Follows the finger along one step of the figure; true when a point was passed and the next step may follow.</summary>
    /// <param name="position">Where the brush is to go.</param>
    private bool CheckPath(Vector2 finger, ref Vector2 position)
    {
        if (MoveDirection == Move.Forward)
            return !IsAllFiguresFinished && Reaches(NextPoint, PreviousPoint, finger, ref position) && PassForward(ref position);

        var atStart = geometryIndex == 0 && pointIndex == 0;
        return !atStart && Reaches(PreviousPoint, NextPoint, finger, ref position) && PassBackward(ref position);
    }

    /// <summary>Slides the position after the finger toward the point ahead, and says whether that point is now within reach.</summary>
    private bool Reaches(Vector3 ahead, Vector3 behind, Vector2 finger, ref Vector2 position)
    {
        // No finger can be ahead on a step whose direction is only rounding noise.
        var step = ahead.XY - CurrentPoint.XY;
        if (step.Length() <= Eps * MathF.Max(CurrentPoint.XY.Length(), 1))
            return true;
        if (Vector2.Dot(step, finger - CurrentPoint.XY) <= 0)
            return false;

        var foot = behind.XY;
        if (MathHelper.NearestPointOnLine(CurrentPoint, CurrentPoint - ahead, finger.XY0) < ConnectRadius)
        {
            foot = MathHelper.NearestPointOnFiniteLine(CurrentPoint, ahead, finger.XY0).XY;
            if (MoveDirection == Move.Backward || Vector2.Distance(foot, ahead.XY) < Vector2.Distance(position, ahead.XY))
                position = foot;
        }

        return Vector2.Distance(foot, ahead.XY) < ConnectRadius;
    }

    private bool PassForward(ref Vector2 position)
    {
        pointIndex = Math.Min(pointIndex + 1, LastPointIndex);
        position = CurrentPoint.XY;
        if (!IsFigureFinished)
            return true;
        if (IsAllFiguresFinished)
            return EndFigure();

        OnGeometryFinish?.Invoke(Geometry);
        SetProgress(geometryIndex + 1, 0);
        return EnterPiece(Geometry.ShouldContinue, ref position);
    }

    private bool PassBackward(ref Vector2 position)
    {
        pointIndex = Math.Max(pointIndex - 1, 0);
        position = CurrentPoint.XY;
        if (pointIndex > 0)
            return dragStarted;
        if (geometryIndex == 0)
            return EndFigure();

        var joined = Geometry.ShouldContinue;
        OnGeometryFinish?.Invoke(Geometry);
        SetProgress(geometryIndex - 1, Figure[geometryIndex - 1].Points.Length - 1);
        return EnterPiece(joined, ref position);
    }

    /// <summary>Goes from the end of one piece to the current one. Where the two are not joined, the stroke is over.</summary>
    private bool EnterPiece(bool joined, ref Vector2 position)
    {
        var from = position;
        position = CurrentPoint.XY;
        if (joined)
            return true;

        dragStarted = false;
        FinishSegment();
        if (BrushMover.IsAlive())
        {
            Glide(from, position);
            fingerId = NoFinger;
            Draw(null);
        }

        return false;
    }

    private bool EndFigure()
    {
        (finished, dragStarted) = (true, false);
        OnGeometryFinish?.Invoke(Geometry);
        FinishAll();
        return false;
    }
}
