using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>The component and asset types that a file may name. It can name no others.</summary>
public static class ContentTypes
{
    private static readonly ConcurrentDictionary<string, Type> ByName = [];

    static ContentTypes() => Register(typeof(ContentTypes).Assembly);

    /// <summary>Makes the components and data assets of assemblies known. A short name goes to the first type that has it.</summary>
    public static void Register(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            var isContent = type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(DataAsset));
            if (!isContent || type.IsAbstract || type.IsGenericTypeDefinition)
                continue;
            ByName.TryAdd(type.Name, type);
            ByName.TryAdd(type.FullName!, type);
        }
    }

    internal static Type? Find(string name) => ByName.GetValueOrDefault(name);

    internal static string NameOf(Type type) => (Find(type.Name) ?? type) == type ? type.Name : type.FullName!;
}
