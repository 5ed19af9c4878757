using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>The one list of a type's designer fields, which loading, saving and copying all go by.</summary>
internal static class StoredFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> Lists = [];

    /// <summary>The fields by their keys in a file, those of base classes first.</summary>
    public static OrderedDictionary<string, FieldInfo> Of(Type type) => Lists.GetOrAdd(type, static type =>
        new(AllOf(type).Where(IsStored).Select(field => KeyValuePair.Create(KeyOf(field), field))));

    /// <summary>The fields of a struct made only of numbers (a vector, a colour), which a file holds as a plain array.</summary>
    public static FieldInfo[]? NumbersOf(Type type) =>
        type.IsValueType && type.GetFields(Declared) is { Length: > 1 } fields && Array.TrueForAll(fields, IsNumber) ? fields : null;

    /// <summary>Values that a file holds as one text, number or flag.</summary>
    public static bool IsSimple(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(DateTime) || type == typeof(TimeSpan)
        || type.IsSubclassOf(typeof(ContentLink));

    /// <summary>The element type of an array or list.</summary>
    public static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType() : ArgumentsOf(type, typeof(List<>))?[0];

    /// <summary>The value type of a dictionary with text keys.</summary>
    public static Type? EntryOf(Type type) =>
        ArgumentsOf(type, typeof(Dictionary<,>)) is [var key, var value] && key == typeof(string) ? value : null;

    /// <summary>An array or list of a type, holding the given items.</summary>
    public static IList Collect(Type type, IReadOnlyList<object?> items)
    {
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, items.Count) : (IList)Create(type);
        for (var i = 0; i < items.Count; i++)
        {
            if (list.IsFixedSize)
                list[i] = items[i];
            else
                list.Add(items[i]);
        }

        return list;
    }

    /// <summary>A blank instance. A class that is made from an array alone is given an empty one.</summary>
    public static object Create(Type type)
    {
        if (type.IsValueType || type.GetConstructor(Declared, []) is not null)
            return Activator.CreateInstance(type, nonPublic: true)!;

        foreach (var constructor in type.GetConstructors())
        {
            if (constructor.GetParameters() is [{ ParameterType: { IsSZArray: true } arrayType }])
                return constructor.Invoke([Array.CreateInstanceFromArrayType(arrayType, 0)]);
        }

        return RuntimeHelpers.GetUninitializedObject(type);
    }

    private static IEnumerable<FieldInfo> AllOf(Type? type) => type is null ? [] : AllOf(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsNumber(FieldInfo field) =>
        Type.GetTypeCode(field.FieldType) is >= TypeCode.SByte and <= TypeCode.Double && !field.FieldType.IsEnum;

    private static bool IsStored(FieldInfo field) =>
        field.IsDefined(typeof(StoredAttribute))
        || (field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(NotStoredAttribute)) && CanStore(field.FieldType));

    private static bool CanStore(Type type) =>
        type.IsAssignableTo(typeof(EngineObject)) || !(type.IsAbstract || IsUntyped(type) || type.IsSubclassOf(typeof(Delegate)));

    // A file could not tell what kind of value to make of these.
    private static bool IsUntyped(Type type) => type == typeof(object) || type == typeof(LooseMap) || ElementOf(type) == typeof(object);

    // "_color", "Color" and the field behind a property Color all go by "color".
    private static string KeyOf(FieldInfo field)
    {
        var name = field.Name.TrimStart('_', '<').Split('>')[0];
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    private static Type[]? ArgumentsOf(Type? type, Type generic) =>
        type is null ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type.GetGenericArguments()
        : ArgumentsOf(type.BaseType, generic);
}
