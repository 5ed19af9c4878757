using System.IO.Compression;
using System.Security.Cryptography;

namespace Corvane.Engine;

/// <summary>A zip of content files, as a catalog describes it. Its hash is its file's name, on the server and in the cache.</summary>
public sealed class Bundle
{
    public const string Extension = ".zip";

    /// <summary>The most bytes in a bundle, packed or unpacked.</summary>
    public const int MaxSize = 64 << 20;

    public long Size;
    public string Sha256 = "";

    public string FileName => Sha256 + Extension;

    internal bool IsWellFormed => Size is > 0 and <= MaxSize && Sha256.Length == 64 && Sha256.All(char.IsAsciiHexDigitLower);

    public static Bundle Describe(byte[] zip) => new() { Size = zip.Length, Sha256 = HashOf(zip) };

    /// <summary>The files of a zip by their paths. They stay in memory: no name in a bundle is ever written to a disk.</summary>
    /// <param name="source">The file or web address, for messages.</param>
    /// <exception cref="ContentException">The zip is faulty or too large, or holds something that a bundle may not.</exception>
    public static Dictionary<string, byte[]> Unpack(byte[] zip, string source)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            Dictionary<string, byte[]> files = [];
            long room = MaxSize;
            foreach (var entry in archive.Entries)
            {
                if (ProblemWith(entry, room) is { } problem)
                    throw new ContentException(source, entry.FullName, problem);
                room -= entry.Length;

                // No more is read than the entry declares, whatever its stream would go on to give.
                using var stream = entry.Open();
                stream.ReadExactly(files[entry.FullName] = new byte[entry.Length]);
            }

            return files;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            throw new ContentException(source, null, $"broken zip: {exception.Message}", exception);
        }
    }

    internal static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    internal bool Matches(byte[] zip) => zip.Length == Size && HashOf(zip) == Sha256;

    private static string? ProblemWith(ZipArchiveEntry entry, long room) => entry.FullName switch
    {
        var path when !ContentRoot.IsInside(path) => "this path leads outside the bundle",
        var path when !ContentRoot.IsMedia(path) && Path.GetExtension(path) != ".json" =>
            "a bundle holds only JSON, texts, pictures and sounds",
        _ when entry.Length < 0 || entry.Length > room => $"a bundle may unpack to {MaxSize} bytes at most",
        _ => null,
    };
}
