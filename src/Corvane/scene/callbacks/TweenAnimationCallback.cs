using Corvane.Extensions;

/// <summary>
/// Passes the moments of the <see cref="TweenPlayer"/> beside it on to the graphs, each with the tween. The designer binds each
/// of the player's events to the method of the same name.
/// </summary>
[Requires(typeof(TweenPlayer))]
public class TweenAnimationCallback : Behaviour
{
    [Stored] private SceneObject? _target;

    /// <summary>Carries the number of completed loops.</summary>
    public StepCompleteEvent onStepComplete = new();

    public BoundEvent onOddStepComplete = new();
    public BoundEvent onEvenStepComplete = new();

    // For a card on a yoyo tween: two loops turn it over, and two more turn it back.
    public BoundEvent onTheOtherSideStart = new();
    public BoundEvent onTheOtherSideEnd = new();
    public BoundEvent onOriginalSideStart = new();
    public BoundEvent onOriginalSideEnd = new();

    private TweenPlayer? player;

    private TweenHandle? Tween => (player ??= GetComponent<TweenPlayer>())?.Tween;

    public void OnStart() => Raise("OnTweenStart");

    public void OnPlay() => Raise("OnTweenPlay");

    public void OnUpdate() => Raise("OnTweenUpdate");

    public void OnComplete() => Raise("OnTweenComplete");

    public void OnRewind() => Raise("OnTweenRewind");

    public void OnCreated() => Raise("OnTweenCreated");

    public void OnStepComplete()
    {
        var loops = Tween?.CompletedLoops ?? 0;
        var turnsOver = int.IsOddInteger((loops + 1) / 2);
        onStepComplete.Invoke(loops);
        Raise("OnTweenStepComplete");
        if (int.IsOddInteger(loops))
        {
            onOddStepComplete.Invoke();
            Raise("OnTweenOddStepComplete");
            (turnsOver ? onTheOtherSideStart : onOriginalSideStart).Invoke();
        }
        else
        {
            onEvenStepComplete.Invoke();
            Raise("OnTweenEvenStepComplete");
            (turnsOver ? onTheOtherSideEnd : onOriginalSideEnd).Invoke();
        }
    }

    private void Raise(string eventName) => (_target ??= SceneObject).TriggerEvent(eventName, Tween);

    public sealed class StepCompleteEvent : BoundEvent<int>;
}
