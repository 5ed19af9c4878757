namespace Corvane.Engine;

/// <summary>A designer-bound event with three arguments.</summary>
public class BoundEvent<T1, T2, T3> : BoundEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c) => Raise((a, b, c), static (listener, args) => listener(args.a, args.b, args.c));
}
