namespace Corvane.Engine;

/// <summary>A tween of its own object that a designer sets up in a file, with an event to bind for each of the tween's moments.</summary>
public sealed class TweenPlayer : Behaviour
{
    public TweenedProperty Property;
    public Vector3 EndValue;

    /// <inheritdoc cref="TweenHandle.IsRelative"/>
    public bool IsRelative;

    /// <inheritdoc cref="TweenHandle.Duration"/>
    public float Duration = 1;

    /// <inheritdoc cref="TweenHandle.Delay"/>
    public float Delay;

    public Ease Ease;

    /// <inheritdoc cref="TweenHandle.Loops"/>
    public int Loops = 1;

    public LoopType LoopType;

    public BoundEvent OnCreated = new();
    public BoundEvent OnStart = new();
    public BoundEvent OnPlay = new();
    public BoundEvent OnUpdate = new();
    public BoundEvent OnStepComplete = new();
    public BoundEvent OnComplete = new();
    public BoundEvent OnRewind = new();

    private bool heldBack;

    /// <summary>Made on the first frame, when the whole scene is listening. It outlasts its end, so that it can be played again.</summary>
    public TweenHandle? Tween { get; private set; }

    protected override void OnFirstFrame()
    {
        Tween = StartTween();
        Tween.Params = new()
        {
            IsRelative = IsRelative,
            Delay = Delay,
            Ease = Ease,
            Loops = Loops,
            LoopType = LoopType,
            AutoKill = false,
            Callbacks =
            {
                [TweenMoment.Start] = OnStart.Invoke,
                [TweenMoment.Play] = OnPlay.Invoke,
                [TweenMoment.Update] = OnUpdate.Invoke,
                [TweenMoment.StepComplete] = OnStepComplete.Invoke,
                [TweenMoment.Complete] = OnComplete.Invoke,
                [TweenMoment.Rewind] = OnRewind.Invoke,
            },
        };
        OnCreated.Invoke();
    }

    protected override void OnEnable()
    {
        if (heldBack)
            Tween?.Play();
    }

    protected override void OnDisable() => heldBack = Tween?.Pause() ?? false;

    protected override void OnDestroy() => Tween?.Kill();

    private Tweener StartTween() => Property switch
    {
        TweenedProperty.Position => To(node => node.Position, (node, value) => node.Position = value),
        TweenedProperty.LocalPosition => To(node => node.LocalPosition, (node, value) => node.LocalPosition = value),
        TweenedProperty.Rotation => Tweens.Rotate(Transform, EndValue, Duration, RotationMode.FullTurns, Space.Self),
        _ => To(node => node.LocalScale, (node, value) => node.LocalScale = value),
    };

    private Tweener To(Func<Transform, Vector3> get, Action<Transform, Vector3> set) => Tweens.To(Transform, get, set, EndValue, Duration);
}
