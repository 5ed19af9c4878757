namespace Corvane.Engine;

/// <summary>The components of one object that take one gesture. The default value has none.</summary>
internal readonly struct Handlers<T>(SceneObject owner, T[] members) where T : class, IPointerHandler
{
    public SceneObject? Owner => owner;

    public T[] Members => members ?? [];

    /// <summary>The handlers of the nearest object that has any, from <paramref name="hit"/> upward.</summary>
    public static Handlers<T> Nearest(SceneObject? hit, PointerEventType opening)
    {
        for (var node = hit.OrNull()?.Transform; node is not null; node = node.Parent)
        {
            T[] found = [];
            foreach (var component in node.SceneObject.Components)
            {
                if (component is T handler and Behaviour { IsRunning: true } && handler.Takes(opening))
                    found = [.. found, handler];
            }

            if (found.Length > 0)
                return new(node.SceneObject, found);
        }

        return default;
    }

    /// <summary>Calls the handlers that are still switched on.</summary>
    public void Send(PointerEvent pointer, Action<T, PointerEvent> call) => Send(pointer, call, evenIfOff: false);

    /// <summary>Calls the handlers that still exist, so that none is left waiting for the end of what it saw begin.</summary>
    public void SendEnd(PointerEvent pointer, Action<T, PointerEvent> call) => Send(pointer, call, evenIfOff: true);

    private void Send(PointerEvent pointer, Action<T, PointerEvent> call, bool evenIfOff)
    {
        foreach (var handler in Members)
        {
            if (handler is Behaviour behaviour && behaviour.IsAlive() && (evenIfOff || behaviour.IsRunning))
                ConsoleLog.Guard((call, handler, pointer), static state => state.call(state.handler, state.pointer), behaviour);
        }
    }
}
