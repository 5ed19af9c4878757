namespace Corvane.Engine;

/// <summary>A designer-bound event with two arguments.</summary>
public class BoundEvent<T1, T2> : BoundEventBase<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b) => Raise((a, b), static (listener, args) => listener(args.a, args.b));
}
