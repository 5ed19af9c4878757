using System.Reflection;
using Corvane.Extensions;

namespace Corvane.Tests;

/// <summary>A root with children a to d. Each child x has the children x0 and x1, and x1 has the child x10.</summary>
public abstract class ChildTreeTest : StageTest
{
    protected ChildTreeTest() => Regrow();

    protected Transform Root { get; } = UIRect.Create("root");

    /// <summary>All but the root, each before its descendants.</summary>
    protected OrderedDictionary<string, Transform> Nodes { get; } = [];

    protected static string Names(IEnumerable<Component?> nodes) => string.Join(' ', nodes.Select(node => node?.Name ?? "none"));

    protected static int Overloads(string operation) => typeof(TransformExtension).GetMember(operation).Length;

    /// <summary>Reads "from=3 to=1 path=1|0" as named arguments.</summary>
    protected static (string Name, object? Value)[] Arguments(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .Select(pair => (pair[0], pair[0] == "path" ? pair[1] : (object?)int.Parse(pair[1]))),
    ];

    /// <summary>Replaces everything below the root with new nodes.</summary>
    protected void Regrow()
    {
        while (Root.ChildCount > 0)
            Root.GetChild(0).DestroyNow();
        foreach (var name in "a b c d".Split(' '))
        {
            var child = Add(name, Root);
            Add($"{name}0", child);
            Add($"{name}10", Add($"{name}1", child));
        }

        Transform Add(string name, Transform parent) => Nodes[name] = UIRect.Create(name, parent);
    }

    /// <summary>Calls an operation on the root as a graph does: by its name, and the names and order of all its parameters.</summary>
    protected void Call(string operation, (string Name, object? Value)[] arguments, Type? kind = null)
    {
        var form = Assert.Single(
            typeof(TransformExtension).GetMember(operation).Cast<MethodInfo>()
                .Where(method => method.IsGenericMethod == kind is not null)
                .Select(method => kind is null ? method : method.MakeGenericMethod(kind)),
            method => method.GetParameters()[1..] is var parameters
                && parameters.Select(parameter => parameter.Name).SequenceEqual(arguments.Select(argument => argument.Name))
                && parameters.Zip(arguments).All(pair => pair.First.ParameterType.IsInstanceOfType(pair.Second.Value)));
        form.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [Root, .. arguments.Select(argument => argument.Value)], null);
    }
}
