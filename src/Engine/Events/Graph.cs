namespace Corvane.Engine;

/// <summary>
/// A designer's script. It says in <see cref="Behaviour.OnCreate"/> which custom events of its object it answers,
/// and hears them while it is enabled and its object is active.
/// </summary>
public abstract class Graph : Behaviour
{
    private readonly Dictionary<string, Action<object?[]>[]> handlers = [];

    protected void On(string name, Action handler) => OnArguments(name, _ => handler());

    /// <summary>Answers an event with its first argument.</summary>
    protected void On<T>(string name, Action<T> handler) => OnArguments(name, args =>
    {
        if (Fits<T>(args, 0))
            handler((T)args[0]!);
        else
            Misfit(name, args, typeof(T));
    });

    /// <summary>Answers an event with its first two arguments.</summary>
    protected void On<T1, T2>(string name, Action<T1, T2> handler) => OnArguments(name, args =>
    {
        if (Fits<T1>(args, 0) && Fits<T2>(args, 1))
            handler((T1)args[0]!, (T2)args[1]!);
        else
            Misfit(name, args, typeof(T1), typeof(T2));
    });

    /// <summary>Answers an event with its argument array as it was raised.</summary>
    protected void OnArguments(string name, Action<object?[]> handler) =>
        handlers[name] = [.. handlers.GetValueOrDefault(name, []), handler];

    internal void Receive(string name, object?[] args)
    {
        if (!IsActiveAndEnabled)
            return;

        // An event from a neighbour's OnCreate must not be lost because this graph comes later in the scene.
        Create();
        foreach (var handler in handlers.GetValueOrDefault(name, []))
            ConsoleLog.Guard((handler, args), static call => call.handler(call.args), this);
    }

    /// <summary>Whether an argument is there and can be taken as a T; a missing object or text can.</summary>
    private static bool Fits<T>(object?[] args, int index) =>
        index < args.Length && args[index] switch
        {
            T => true,
            null => default(T) is null,
            var arg => Unboxes(typeof(T), arg.GetType()),
        };

    /// <summary>
    /// Whether the cast takes a boxed value of one type as another: an enumeration as its underlying number, a number as an
    /// enumeration over it, and one enumeration as another over the same number. A nullable wants its own type alone.
    /// </summary>
    private static bool Unboxes(Type wanted, Type carried) => Underlying(wanted) is { } number && number == Underlying(carried);

    private static Type? Underlying(Type type) => type.IsEnum ? Enum.GetUnderlyingType(type) : type.IsPrimitive ? type : null;

    /// <summary>Says in one line which event carries what, and what this graph wanted of it, in place of a cast that fails.</summary>
    private void Misfit(string name, object?[] args, params Type[] wanted) =>
        ConsoleLog.Error(
            $"{GetType().Name} takes \"{name}\" as ({string.Join(", ", wanted.Select(Wording.Code))}), " +
            $"but the event carries ({string.Join(", ", args.Select(arg => arg is null ? "null" : Wording.Code(arg.GetType())))})",
            this);
}
