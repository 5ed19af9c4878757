using System.Text;

namespace Corvane.Engine;

/// <summary>The contents of <c>settings.json</c>.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private const int LongestTimeout = 86_400;

    // The password cipher takes these as its salt and its initialisation vector, each of one AES block.
    private const int CipherKeyBytes = 16;
    private static readonly string[] CipherKeys = ["AES_SALT_KEY", "AES_RGBIV_KEY"];

    public string CompanyName = "";
    public string ProductName = "";
    public string Identifier = "";
    public string Version = "";

    /// <summary>The build scenes by build index; the program starts in the first.</summary>
    public string[] Scenes = [];

    /// <summary>The names of the layers, by number.</summary>
    public string[] Layers = [];

    /// <summary>The names of the sorting layers, from back to front.</summary>
    public string[] SortingLayers = [];

    /// <summary>The web addresses of the remote content catalogs. Where two have the same address for an asset, the later wins.</summary>
    public string[] RemoteCatalogs = [];

    /// <summary>
    /// The seconds that a content server may stay silent before the transfer is given up. A check of the catalogs waits for each at
    /// most three times that, while its download goes on.
    /// </summary>
    public float DownloadTimeout = 10;

    /// <summary>The bytes a second that a content transfer must keep up over each <see cref="DownloadTimeout"/>, or be given up.</summary>
    public float DownloadMinSpeed = 1024;

    /// <summary>Addresses and keys of the services, by name.</summary>
    public Dictionary<string, string> Services = [];

    /// <summary>The content path of a build scene.</summary>
    /// <exception cref="ContentException">The build has no such scene.</exception>
    public string ScenePath(string name) => SceneFault(name) is { } fault
        ? throw new ContentException(FileName, "scenes", fault)
        : $"scenes/{name}{ContentRoot.SceneSuffix}";

    /// <summary>Why a name is not that of a build scene, in a phrase that helps choose one; null when it is.</summary>
    public string? SceneFault(string name) =>
        Scenes.Contains(name) ? null
        : Wording.Nearest(name, Scenes) is { } meant
            ? $"there is no build scene \"{name}\"; did you mean \"{meant}\"?"
            : $"there is no build scene \"{name}\"; {SceneList()}";

    /// <summary>
    /// Why a build scene has no file in a content folder, in a phrase that names the scene files there are; null when each has one.
    /// Without it, the game would start and fail only when that scene is asked for.
    /// </summary>
    public string? SceneFileFault(ContentRoot content)
    {
        if (Scenes.FirstOrDefault(name => !content.Exists(ScenePath(name))) is not { } missing)
            return null;

        var folder = Path.Join(content.Folder, "scenes");
        var files = Directory.Exists(folder)
            ? Directory.GetFiles(folder, $"*{ContentRoot.SceneSuffix}").Select(file => Path.GetFileName(file)[..^ContentRoot.SceneSuffix.Length])
                .Order(StringComparer.Ordinal).ToArray()
            : [];
        var problem = $"the scene \"{missing}\" has no file {ScenePath(missing)}";
        return Wording.Nearest(missing, files.Except(Scenes)) is { } meant ? $"{problem}; did you mean \"{meant}\"?"
            : files.Length == 0 ? $"{problem}, and there are no scene files"
            : $"{problem}; there are scene files for {string.Join(", ", files)}";
    }

    /// <summary>Names the build scenes in a phrase, for messages that help choose one.</summary>
    public string SceneList() => Scenes.Length == 0 ? "there are none" : $"the build scenes are {string.Join(", ", Scenes)}";

    /// <summary>A service setting; null when it is missing or empty.</summary>
    public string? Service(string name) => Services.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    /// <exception cref="ContentException">The setting is missing or empty.</exception>
    public string RequiredService(string name) => Service(name) ?? throw new ContentException(FileName, "services", $"{name} is not set");

    /// <exception cref="ContentException">The file is missing or faulty.</exception>
    public static Settings Read(ContentRoot content)
    {
        var settings = content.ReadData<Settings>(FileName);
        return settings.FindFault() is var (key, problem) ? throw new ContentException(FileName, key, problem) : settings;
    }

    private (string Key, string Problem)? FindFault() => this switch
    {
        // The two names lead to the data folder.
        _ when CompanyName.Any(char.IsControl) => ("companyName", "expected a name without control characters"),
        _ when ProductName.Any(char.IsControl) => ("productName", "expected a name without control characters"),
        _ when RemoteCatalogs.Any(string.IsNullOrEmpty) => ("remoteCatalogs", "an address is empty"),
        { DownloadTimeout: not (> 0 and <= LongestTimeout) } => ("downloadTimeout", $"expected seconds above 0 and up to {LongestTimeout}"),
        { DownloadMinSpeed: not (>= 0 and <= Bundle.MaxSize) } => ("downloadMinSpeed", $"expected bytes a second from 0 to {Bundle.MaxSize}"),
        _ => CipherKeyFault(),
    };

    /// <summary>A cipher key that is set but is not one block long, which the cipher would find only when first used.</summary>
    private (string Key, string Problem)? CipherKeyFault()
    {
        foreach (var key in CipherKeys)
        {
            if (Service(key) is { } value && Encoding.UTF8.GetByteCount(value) is var bytes and not CipherKeyBytes)
            {
                var problem = $"expected {CipherKeyBytes} bytes in UTF-8, such as {CipherKeyBytes} letters or digits, not {bytes}";
                return ($"services.{key}", problem);
            }
        }

        return null;
    }
}
