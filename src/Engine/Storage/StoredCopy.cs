using System.Collections;

namespace Corvane.Engine;

/// <summary>Copies designer fields in depth, as saving and loading them would.</summary>
internal static class StoredCopy
{
    /// <param name="twins">The copy of each engine object that is being copied along; all others are shared.</param>
    public static void CopyFields(object from, object to, Dictionary<EngineObject, EngineObject> twins)
    {
        foreach (var field in StoredFields.Of(from.GetType()).Values)
            field.SetValue(to, Copy(field.GetValue(from), twins));
    }

    private static object? Copy(object? value, Dictionary<EngineObject, EngineObject> twins)
    {
        if (value is EngineObject reference)
            return twins.GetValueOrDefault(reference, reference);
        if (value?.GetType() is not { } type || StoredFields.IsSimple(type))
            return value;
        if (StoredFields.ElementOf(type) is not null)
            return StoredFields.Collect(type, [.. ((IList)value).Cast<object?>().Select(item => Copy(item, twins))]);

        // A struct arrives in a box of its own, which serves as the copy and keeps its unlisted fields.
        var copy = type.IsValueType ? System.Runtime.CompilerServices.RuntimeHelpers.GetObjectValue(value) : StoredFields.Create(type);
        if (value is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy)[entry.Key] = Copy(entry.Value, twins);
        }
        else
        {
            CopyFields(value, copy, twins);
        }

        return copy;
    }
}
