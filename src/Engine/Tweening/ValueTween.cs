namespace Corvane.Engine;

/// <summary>Moves a property along a straight line from the value it has at the start to an end value.</summary>
/// <remarks>The value is of one of the types that <see cref="TweenValue"/> knows.</remarks>
public sealed class ValueTween<TTarget, T> : Tweener where T : struct
{
    private readonly TTarget owner;
    private readonly Func<TTarget, T> get;
    private readonly Action<TTarget, T> set;
    private Vector4 start;
    private Vector4 end;

    internal ValueTween(TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, Vector4 end, float duration)
        : base(target, duration) => (owner, this.get, this.set, this.end) = (target, get, set, end);

    /// <summary>Round every step to whole numbers.</summary>
    public bool Snapping { get; init; }

    protected override float Distance => Vector4.Distance(start, end);

    protected override void Capture()
    {
        start = TweenValue.Pack(get(owner));
        if (IsRelative)
            end += start;
    }

    protected override void Apply(float progress, int laps)
    {
        var value = progress == 1 && laps == 0 ? end : start + (end - start) * (progress + laps);
        set(owner, TweenValue.Unpack<T>(Snapping ? Vector4.Round(value) : value));
    }
}
