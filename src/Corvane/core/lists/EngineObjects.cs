namespace Corvane.Scriptables;

/// <summary>A list of engine objects. The lists derived from it are named for a kind, but hold any.</summary>
[AssetMenu("Corvane/Create Engine Objects", "EngineObjects")]
public class EngineObjects(EngineObject[] objects) : Objects<EngineObject>(objects)
{
    public string[] ToNameArray() => [.. ToNameList()];

    public List<string> ToNameList() => _ToList(entry => entry.Name);

    public LooseList ToNameLooseList() => _ToLooseList(entry => entry.Name);

    /// <summary>The entries by name. Of those that share a name the first is kept, with a warning for each other.</summary>
    public Dictionary<string, EngineObject> ToDictionary() => FirstOfEachName().ToDictionary(entry => entry.Name);

    /// <inheritdoc cref="ToDictionary"/>
    public LooseMap ToLooseMap()
    {
        var map = new LooseMap(Count);
        foreach (var entry in FirstOfEachName())
            map.Add(entry.Name, entry);
        return map;
    }

    private IEnumerable<EngineObject> FirstOfEachName()
    {
        HashSet<string> seen = [];
        for (var i = 0; i < Count; i++)
        {
            if (seen.Add(this[i].Name))
                yield return this[i];
            else
                ConsoleLog.Warning($"Duplicated engine object: {this[i].Name}");
        }
    }
}
