using System.Text.Json;

namespace Corvane.Engine;

/// <summary>The contents of a <c>catalog.json</c>: the game's own, or a remote one with its bundles beside it.</summary>
public sealed class Catalog
{
    public const string FileName = "catalog.json";

    /// <summary>The most bytes in a catalog that a game downloads.</summary>
    public const int MaxSize = 8 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        NewLine = "\n",
    };

    public CatalogEntry[] Entries = [];

    /// <summary>The bundles by name.</summary>
    public Dictionary<string, Bundle> Bundles = [];

    /// <param name="source">The file or web address, for messages.</param>
    /// <exception cref="ContentException">The catalog is faulty.</exception>
    public static Catalog Parse(byte[] bytes, string source)
    {
        var json = JsonPlace.Parse(bytes, source);

        // A catalog refers to no assets, so the reader never turns to its content root.
        var catalog = new ContentReader(null!).Read<Catalog>(json);
        foreach (var (name, bundle) in catalog.Bundles)
        {
            if (bundle is not { IsWellFormed: true })
                throw json.Fault($"the bundle \"{name}\" needs a SHA-256 in lower-case hex and a size up to {Bundle.MaxSize} bytes");
        }

        HashSet<string> addresses = [];
        foreach (var (place, entry) in json.Required("entries").Items().Zip(catalog.Entries))
        {
            if (catalog.ProblemWith(entry, addresses) is { } problem)
                throw place.Fault(problem);
        }

        return catalog;
    }

    /// <summary>The catalog's file.</summary>
    public byte[] Write() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    private string? ProblemWith(CatalogEntry? entry, HashSet<string> addresses) => entry switch
    {
        null or { Address: "" } => "an entry needs an address",
        _ when !addresses.Add(entry.Address) => $"the address \"{entry.Address}\" is taken",
        _ when !ContentRoot.IsInside(ContentRoot.FileOf(entry.Path)) => "an entry needs a path within the content",
        _ when entry.Labels.Any(string.IsNullOrEmpty) => "a label is empty",
        _ when !entry.Bundles.All(name => name is not null && Bundles.ContainsKey(name)) => "one of its bundles is not in the catalog",
        _ => null,
    };
}
