namespace Corvane.Engine;

/// <summary>Delivers named events to the graphs on a scene object.</summary>
public static class CustomEvents
{
    /// <summary>Sees every event before its graphs do, whether or not any listens.</summary>
    public static event Action<SceneObject, string, object?[]>? Triggered;

    public static void Trigger(SceneObject target, string name, params object?[] args)
    {
        Triggered?.Invoke(target, name, args);
        foreach (var component in target.Components)
            (component as Graph)?.Receive(name, args);
    }
}
