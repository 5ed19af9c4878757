namespace Inkline;

/// <summary>Takes the brush to where tracing goes on. Whoever starts a glide calls <see cref="Move"/> every frame to its end.</summary>
public abstract class TraceBrushMoverBase : Behaviour
{
    /// <summary>Runs on the first step of a glide.</summary>
    public Action? OnMoveStarted;

    public Action? OnMoveFinished;

    protected Transform BrushTransform = null!;
    protected Vector3 From;
    protected Vector3 To;
    protected bool MoveStarted;

    public bool IsBusy { get; protected set; }

    public virtual void Init(Transform t) => BrushTransform = t;

    public virtual void StartMove(Vector3 positionFrom, Vector3 positionTo) => (From, To, IsBusy) = (positionFrom, positionTo, true);

    /// <summary>One frame's step.</summary>
    public abstract void Move();

    /// <summary>Ends the glide with the brush at its goal.</summary>
    protected internal virtual void FinishMove()
    {
        BrushTransform.OrNull()?.Position = To;
        (MoveStarted, IsBusy) = (false, false);
        OnMoveFinished?.Invoke();
    }
}
