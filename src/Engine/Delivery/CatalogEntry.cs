namespace Corvane.Engine;

/// <summary>One thing that a catalog offers.</summary>
public sealed class CatalogEntry
{
    public string Address = "";

    /// <summary>The asset's or scene's path in the content.</summary>
    public string Path = "";

    public string[] Labels = [];

    /// <summary>The names of the bundles that hold the file and all it refers to. The pack command fills them in.</summary>
    public string[] Bundles = [];
}
