/*
 * Ties a catalog entry to its locator, whose root reads the path once the bundles are mounted.
 */
namespace Corvane.Engine;

/// <summary>Where one address leads, in one version of one catalog.</summary>
public sealed class ContentLocation
{
    internal ContentLocation(ContentLocator locator, CatalogEntry entry, Catalog catalog)
    {
        (Locator, PrimaryKey, Path, Labels) = (locator, entry.Address, entry.Path, entry.Labels);
        // Bundle names hold only within one catalog, so they are resolved here; across versions,
        // bundles are compared by Sha256.
        Bundles = Array.ConvertAll(entry.Bundles, name => catalog.Bundles[name]);
    }

    /// <summary>The address.</summary>
    public string PrimaryKey { get; }

    public IReadOnlyList<string> Labels { get; }

    internal ContentLocator Locator { get; }

    internal string Path { get; }

    internal Bundle[] Bundles { get; }

    internal bool IsScene => Path.EndsWith(ContentRoot.SceneSuffix, StringComparison.Ordinal);

    public override string ToString() => PrimaryKey;
}
