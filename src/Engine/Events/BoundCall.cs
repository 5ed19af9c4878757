using System.Globalization;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>A listener that a designer binds in a file: a public method, or a property's setter, of a component or asset.</summary>
public sealed class BoundCall
{
    public EngineObject? Target;
    public string Method = "";

    /// <summary>A fixed text, number or flag to pass in place of the event's own arguments.</summary>
    public string? Argument;

    /// <summary>The method as a delegate of the event's own shape, or else as one without arguments.</summary>
    /// <exception cref="MissingMethodException">The target has no such method.</exception>
    internal Delegate Resolve(Type listenerType) => Find(listenerType)
        ?? throw new MissingMethodException($"{Target?.GetType().Name ?? "nothing"} has no public method \"{Method}\" that fits the event");

    /// <summary>Like <see cref="Resolve"/>, but null where the target has no such method.</summary>
    internal Delegate? Find(Type listenerType)
    {
        var methods = Target is Component or DataAsset
            ? Array.FindAll(Target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance), IsCandidate)
            : [];
        var bound = Argument is null
            ? methods.OrderByDescending(method => method.GetParameters().Length).Select(method => Bind(method, listenerType))
            : methods.Select(BindToArgument);
        return bound.OfType<Delegate>().FirstOrDefault();
    }

    private bool IsCandidate(MethodInfo method) =>
        (method.Name == Method || method.Name == $"set_{Method}") && method.DeclaringType != typeof(object) && !method.IsGenericMethod;

    private Delegate? Bind(MethodInfo method, Type listenerType) =>
        method.GetParameters().Length == 0
            ? Calling(method)
            : Delegate.CreateDelegate(listenerType, Target, method, throwOnBindFailure: false);

    private Delegate? BindToArgument(MethodInfo method)
    {
        try
        {
            return method.GetParameters() is [var only]
                ? Calling(method, Convert.ChangeType(Argument, only.ParameterType, CultureInfo.InvariantCulture))
                : null;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    private Action Calling(MethodInfo method, params object?[] arguments) =>
        () => method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
