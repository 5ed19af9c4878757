using System.IO.Compression;

namespace Corvane.ContentTool;

/// <summary>
/// Turns a folder of content with a <c>catalog.json</c> into files for a static host: a bundle for each of its folders, and the
/// catalog with the bundles filled in. What its files refer to and it lacks is taken from the game's own content at run time.
/// </summary>
public static class Packer
{
    // With one date on all entries, unchanged files give the same bundle again, and nobody downloads it twice.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <exception cref="ContentException">
    /// A file is faulty or may not be in a bundle, or the catalog or a bundle is larger than a game reads. Nothing has been written then.
    /// </exception>
    public static Catalog Pack(string folder, string destination)
    {
        var source = new ContentRoot(folder);
        var way = Path.GetRelativePath(source.Folder, destination);
        if (way.Split(Path.DirectorySeparatorChar)[0] != ".." && !Path.IsPathRooted(way))
            throw new ContentException(destination, null, "the packed files must go outside the folder that is packed");

        var catalog = Catalog.Parse(source.ReadBytes(Catalog.FileName), Catalog.FileName);
        var zips = FilesIn(source.Folder).GroupBy(BundleNameOf).ToDictionary(files => files.Key, files => Zip(source, files.Key, files));
        catalog.Bundles = zips.ToDictionary(zip => zip.Key, zip => Bundle.Describe(zip.Value));
        foreach (var entry in catalog.Entries)
            entry.Bundles = [.. source.FilesUsedBy(entry.Path.Split('#')[0]).Select(BundleNameOf).Distinct()];

        var text = catalog.Write();
        if (text.Length > Catalog.MaxSize)
            throw TooLarge(source, $"the catalog would be {text.Length} bytes", Catalog.MaxSize);
        Catalog.Parse(text, Catalog.FileName);

        // The catalog goes last, so that a host never offers one whose bundles are not there yet.
        var output = new Output(destination);
        foreach (var (name, zip) in zips)
            output.Bytes(catalog.Bundles[name].FileName, zip);
        output.Bytes(Catalog.FileName, text);
        return catalog;
    }

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = false })
            .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(path => path != Catalog.FileName)
            .Order(StringComparer.Ordinal);

    private static string BundleNameOf(string path) => path.LastIndexOf('/') is >= 0 and var slash ? path[..slash] : ".";

    private static byte[] Zip(ContentRoot source, string name, IEnumerable<string> paths)
    {
        var unpacked = paths.Sum(path => new FileInfo(Path.Join(source.Folder, path)).Length);
        if (unpacked > Bundle.MaxSize)
            throw TooLarge(source, $"the bundle \"{name}\" would unpack to {unpacked} bytes", Bundle.MaxSize);

        var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var path in paths)
            {
                var entry = archive.CreateEntry(path);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(source.ReadBytes(path));
            }
        }

        // What the game would refuse is better refused here.
        var zip = buffer.ToArray();
        if (zip.Length > Bundle.MaxSize)
            throw TooLarge(source, $"the bundle \"{name}\" would be {zip.Length} bytes", Bundle.MaxSize);
        Bundle.Unpack(zip, source.Folder);
        return zip;
    }

    private static ContentException TooLarge(ContentRoot source, string size, long limit) =>
        new(source.Folder, null, $"{size}, and a game reads at most {limit}");
}
