namespace Corvane.Engine;

/// <summary>A designer-bound event without arguments.</summary>
public class BoundEvent : BoundEventBase<Action>
{
    public void Invoke() => Raise(default(ValueTuple), static (listener, _) => listener());
}
