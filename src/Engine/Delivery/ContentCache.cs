using System.Text;

namespace Corvane.Engine;

/// <summary>The folder of downloaded catalogs and bundles. All its file names are hashes. Safe to use on any thread.</summary>
internal sealed class ContentCache(string folder)
{
    private readonly Lock writing = new();

    /// <param name="version">Null for the version in use, else the name of an older one.</param>
    public static string CatalogFile(string url, string? version = null) =>
        $"{Bundle.HashOf(Encoding.UTF8.GetBytes(url))}{(version is null ? "" : $".{version}")}.json";

    public string PathOf(string file) => Path.Join(folder, file);

    /// <summary>Says, on the main thread, that something that came serves this run only, as the cache could not store it.</summary>
    public static void WarnNotKept(string url, Exception exception)
    {
        var message = $"Could not keep {url} in the cache, so it is used from memory until the game ends: {exception.Message}";
        MainThread.Post(() => ConsoleLog.Warning(message));
    }

    /// <summary>A file's bytes; null when it is missing or unreadable, for then it must be fetched again either way.</summary>
    public byte[]? Read(string file)
    {
        try
        {
            return File.Exists(Path.Join(folder, file)) ? File.ReadAllBytes(Path.Join(folder, file)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A bundle's zip; null when it is missing or has been damaged since it came.</summary>
    public byte[]? Read(Bundle bundle) => Read(bundle.FileName) is { } zip && bundle.Matches(zip) ? zip : null;

    public bool Holds(Bundle bundle) => Read(bundle) is not null;

    public void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        lock (writing)
            SafeFile.Write(Path.Join(folder, file), bytes);
    }

    /// <summary>Checks that a zip that came is the bundle, and fit to be one, before it is stored or used.</summary>
    /// <exception cref="ContentException">It is not.</exception>
    public static void Check(Bundle bundle, byte[] zip, string source)
    {
        if (!bundle.Matches(zip))
            throw new ContentException(source, null, "its size or SHA-256 is not what the catalog says");
        Bundle.Unpack(zip, source);
    }

    public void DropBundlesExcept(IEnumerable<Bundle> kept)
    {
        try
        {
            var keptFiles = kept.Select(bundle => Path.Join(folder, bundle.FileName));
            foreach (var file in Directory.GetFiles(folder, $"*{Bundle.Extension}").Except(keptFiles))
                File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // They only take up room, and the next update tries again.
        }
    }
}
