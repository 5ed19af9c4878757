namespace Corvane.Engine;

/// <summary>
/// An event field of a component, with listeners bound by the designer and listeners added by code, called in that order.
/// </summary>
public abstract class BoundEventBase<TListener> : IBoundEvent where TListener : Delegate
{
    [Stored] private readonly List<BoundCall> calls = [];
    private (EngineObject Target, Delegate Listener)[]? bound;
    private TListener[] added = [];

    List<BoundCall> IBoundEvent.Calls => calls;

    Type IBoundEvent.ListenerType => typeof(TListener);

    /// <summary>Binds a listener as a designer would: it is stored and copied with the component.</summary>
    public void Bind(EngineObject target, string method, string? argument = null)
    {
        var call = new BoundCall { Target = target, Method = method, Argument = argument };
        call.Resolve(typeof(TListener));
        calls.Add(call);
        bound = null;
    }

    public void AddListener(TListener listener) => added = [.. added, listener];

    public void RemoveListener(TListener listener) => added = Array.FindAll(added, other => !other.Equals(listener));

    private protected void Raise<TArgs>(TArgs args, Action<TListener, TArgs> call)
    {
        bound ??= [.. calls.Where(each => each.Target is not null).Select(each => (each.Target!, each.Resolve(typeof(TListener))))];
        foreach (var (target, listener) in bound)
        {
            if (target.IsAlive())
                Call(listener, args, call, target);
        }

        foreach (var listener in added)
            Call(listener, args, call, null);
    }

    private static void Call<TArgs>(Delegate listener, TArgs args, Action<TListener, TArgs> call, EngineObject? context)
    {
        if (listener is Action plain)
            ConsoleLog.Guard(plain, context);
        else
            ConsoleLog.Guard((call, listener, args), static state => state.call((TListener)state.listener, state.args), context);
    }
}
