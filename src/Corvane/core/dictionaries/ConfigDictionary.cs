using Corvane.Containers;

namespace Corvane.Scriptables;

/// <summary>A sheet of named texts that a designer fills in.</summary>
[AssetMenu("Corvane/Create Config Dictionary", "ConfigDictionary")]
public sealed class ConfigDictionary : DataAsset
{
    public StringDictionary config = [];
}
