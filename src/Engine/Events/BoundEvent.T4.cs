namespace Corvane.Engine;

/// <summary>A designer-bound event with four arguments.</summary>
public class BoundEvent<T1, T2, T3, T4> : BoundEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 a, T2 b, T3 c, T4 d) =>
        Raise((a, b, c, d), static (listener, args) => listener(args.a, args.b, args.c, args.d));
}
