namespace Inkline;

/// <summary>A straight, even glide that takes the same time whatever the distance.</summary>
public class TraceBrushMover : TraceBrushMoverBase
{
    // Sixty sixtieths of a second can add up to just under one.
    private const float WholeWay = 1 - 1e-5f;

    /// <summary>Glides a second.</summary>
    public float Speed = 1;

    private Vector3 direction;
    private float totalDistance;
    private float covered;

    public override void StartMove(Vector3 positionFrom, Vector3 positionTo)
    {
        base.StartMove(positionFrom, positionTo);
        BrushTransform.Position = From;
        (direction, totalDistance, covered) = (From - To, Vector3.Distance(From, To), 0);
        if (totalDistance < Speed * Time.Delta)
            FinishMove();
    }

    public override void Move()
    {
        if (!MoveStarted)
        {
            MoveStarted = true;
            OnMoveStarted?.Invoke();
        }

        covered += Speed * Time.Delta;
        BrushTransform.Position = From - direction * covered;
        if (totalDistance * covered >= totalDistance * WholeWay)
            FinishMove();
    }

    protected internal override void FinishMove()
    {
        SceneObject.FindFirst<TracePainter>()?.CanDraw = true;
        base.FinishMove();
    }
}
