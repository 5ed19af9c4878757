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
    internal Delegate Resolve(Type listenerType) => Find(listenerType) ?? throw new MissingMethodException(WhyNoneFits());

    /// <summary>Like <see cref="Resolve"/>, but null where the target has no such method.</summary>
    internal Delegate? Find(Type listenerType)
    {
        var methods = Array.FindAll(PublicMethods(), method => IsCandidate(method, StringComparison.Ordinal));
        var bound = Argument is null
            ? methods.OrderByDescending(method => method.GetParameters().Length).Select(method => Bind(method, listenerType))
            : methods.Select(BindToArgument);
        return bound.OfType<Delegate>().FirstOrDefault();
    }

    private static string SpokenName(MethodInfo method) =>
        method.Name.StartsWith("set_", StringComparison.Ordinal) ? method.Name[4..] : method.Name;

    /// <summary>What a fixed argument must be for a parameter, in the words of a file.</summary>
    private static string Takes(Type parameter) => Type.GetTypeCode(parameter) is TypeCode.Object or TypeCode.DBNull || parameter.IsEnum
        ? $"{Wording.A(parameter.Name)}, which no fixed argument can give"
        : Wording.Kind(parameter);

    private MethodInfo[] PublicMethods() =>
        Target is Component or DataAsset ? Target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance) : [];

    private bool IsCandidate(MethodInfo method, StringComparison comparison) =>
        (method.Name.Equals(Method, comparison) || method.Name.Equals($"set_{Method}", comparison))
        && method.DeclaringType != typeof(object) && !method.IsGenericMethod;

    /// <summary>Says why no method fits, and what would: the spelling meant, or the kind of argument taken.</summary>
    private string WhyNoneFits()
    {
        var owner = Target?.GetType().Name ?? "nothing";
        var methods = PublicMethods();
        var named = Array.FindAll(methods, method => IsCandidate(method, StringComparison.Ordinal));
        if (named.Length == 0)
        {
            return methods.FirstOrDefault(method => IsCandidate(method, StringComparison.OrdinalIgnoreCase)) is { } meant
                ? $"{owner} has no public method \"{Method}\"; did you mean \"{SpokenName(meant)}\"?"
                : $"{owner} has no public method \"{Method}\"";
        }

        if (Argument is null)
            return $"{owner} has no public method \"{Method}\" that fits the event";
        var takes = named.Select(method => method.GetParameters()).Where(parameters => parameters.Length == 1)
            .Select(parameters => Takes(parameters[0].ParameterType)).Distinct().ToArray();
        return takes.Length == 0
            ? $"{owner}.{Method} takes no single argument, so it cannot be given \"{Argument}\""
            : $"the argument \"{Argument}\" does not fit {owner}.{Method}, which takes {string.Join(" or ", takes)}";
    }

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
