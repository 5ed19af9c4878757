namespace Corvane.Engine;

/// <summary>A designer-bound event without arguments.</summary>
public class BoundEvent : BoundEventBase<Action>
{
    public void Invoke() => Raise(default(ValueTuple), static (listener, _) => listener());
}

/// <summary>A designer-bound event with one argument.</summary>
public class BoundEvent<T> : BoundEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (listener, args) => listener(args));
}

/// <summary>A designer-bound event with two arguments.</summary>
public class BoundEvent<T1, T2> : BoundEventBase<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b) => Raise((a, b), static (listener, args) => listener(args.a, args.b));
}

/// <summary>A designer-bound event with three arguments.</summary>
public class BoundEvent<T1, T2, T3> : BoundEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c) => Raise((a, b, c), static (listener, args) => listener(args.a, args.b, args.c));
}

/// <summary>A designer-bound event with four arguments.</summary>
public class BoundEvent<T1, T2, T3, T4> : BoundEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 a, T2 b, T3 c, T4 d) =>
        Raise((a, b, c, d), static (listener, args) => listener(args.a, args.b, args.c, args.d));
}
