namespace Corvane.Engine;

/// <summary>A designer-bound event with one argument.</summary>
public class BoundEvent<T> : BoundEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (listener, args) => listener(args));
}
