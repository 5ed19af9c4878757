namespace Corvane.Engine;

/// <summary>Offers a kind of data asset to designers: its entry in a menu of new assets, and what a new file is called.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string entry, string? fileName = null) : Attribute
{
    public string Entry { get; } = entry;
    public string? FileName { get; } = fileName;
}
