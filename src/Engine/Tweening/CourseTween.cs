namespace Corvane.Engine;

/// <summary>Leads a vector along a course, which gives the value for a start value and a progress. It runs at an even pace.</summary>
internal sealed class CourseTween<TTarget, T> : Tweener where T : struct
{
    private readonly TTarget owner;
    private readonly Func<TTarget, T> get;
    private readonly Action<TTarget, T> set;
    private readonly Func<Vector3, float, Vector3> course;
    private Vector3 start;

    public CourseTween(TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, Func<Vector3, float, Vector3> course, float duration)
        : base(target, duration) => (owner, this.get, this.set, this.course, Ease) = (target, get, set, course, Engine.Ease.Linear);

    public bool Snapping { get; init; }

    protected override void Capture() => start = TweenValue.Pack(get(owner)).AsVector3();

    protected override void Apply(float progress, int laps)
    {
        var value = course(start, progress) + (laps == 0 ? Vector3.Zero : (course(start, 1) - start) * laps);
        set(owner, TweenValue.Unpack<T>(new(Snapping ? Vector3.Round(value) : value, 0)));
    }
}
