using System.Runtime.CompilerServices;

namespace Corvane.Structs;

public partial class Table
{
    // Objects other than texts can change behind the table's back, so they go by identity.
    private static readonly EqualityComparer<object> SameValue = EqualityComparer<object>.Create(
        (a, b) => a is string or ValueType ? a.Equals(b) : a == b,
        value => value is string or ValueType ? value.GetHashCode() : RuntimeHelpers.GetHashCode(value));

    // For each field that was searched: where each value first stands. An added record is entered; any other change drops the map.
    private readonly Dictionary<string, Dictionary<object, int>> indices = [];

    private int IndexOf(string name, object? value) =>
        value is null ? -1 : (indices.GetValueOrDefault(name) ?? BuildMap(name)).GetValueOrDefault(value, -1);

    private Dictionary<object, int> BuildMap(string name)
    {
        // A record detached by hand but still listed no longer reports its fields, so it is left out. No map is kept while one
        // is listed, as attaching it again would not be seen.
        var map = new Dictionary<object, int>(SameValue);
        var allAttached = true;
        for (var i = 0; i < Count; i++)
        {
            if (_records[i].IsAttachedTo(this))
                Enter(map, name, i);
            else
                allAttached = false;
        }

        if (allAttached)
            indices[name] = map;
        return map;
    }

    private void Enter(Dictionary<object, int> map, string name, int index)
    {
        if (_records[index].GetField(name) is { } value)
            map.TryAdd(value, index);
    }
}
