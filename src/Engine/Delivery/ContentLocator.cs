namespace Corvane.Engine;

/// <summary>One version of one catalog, in use.</summary>
public sealed class ContentLocator
{
    private readonly Dictionary<string, ContentLocation> byAddress;

    /// <param name="source">Where the text was read, for messages, if not from <paramref name="id"/>.</param>
    internal ContentLocator(string id, byte[] text, ContentRoot root, string? source = null)
    {
        var catalog = Catalog.Parse(text, source ?? id);
        (Id, Text, Root) = (id, text, root);
        Locations = Array.ConvertAll(catalog.Entries, entry => new ContentLocation(this, entry, catalog));
        byAddress = Locations.ToDictionary(location => location.PrimaryKey);
    }

    /// <summary>A remote catalog's web address, or the file name of the game's own.</summary>
    public string Id { get; }

    public IReadOnlyList<ContentLocation> Locations { get; }

    /// <summary>Keys that lead to everything in this catalog and to nothing else, even where another has the same address.</summary>
    public IReadOnlyList<object> Keys => Locations;

    /// <summary>The catalog's file as it was read.</summary>
    internal byte[] Text { get; }

    internal ContentRoot Root { get; }

    /// <summary>The bundles whose files are in <see cref="Root"/>.</summary>
    internal HashSet<Bundle> Mounted { get; } = [];

    internal IEnumerable<Bundle> Bundles => Locations.SelectMany(location => location.Bundles);

    /// <summary>The location of an address, or null if this catalog lacks it.</summary>
    internal ContentLocation? Find(string address) => byAddress.GetValueOrDefault(address);

    public override string ToString() => Id;
}
