/*
 * Turns files into engine objects in two steps: Decode makes data from the bytes, and Import picks
 * the builder that makes an asset of it. Media and shaders pass between the two through Read,
 * which hands over what was decoded ahead on another thread, or else calls Decode on the spot.
 */
namespace Corvane.Engine;

public sealed partial class ContentRoot
{
    /// <summary>Whether a file is a text, picture or sound: plain data, unlike a shader.</summary>
    internal static bool IsMedia(string path) =>
        Path.GetExtension(path).ToLowerInvariant() is ".txt" or ".csv" or ".png" or ".jpg" or ".jpeg" or ".wav";

    /// <summary>
    /// The picture's extension stays in the name: "hero.png" has its settings in "hero.png.json",
    /// apart from those of "hero.jpg".
    /// </summary>
    private static string SettingsOf(string picture) => $"{picture}.json";

    /// <summary>The slow half of an import, which needs nothing but the file and so may run on any thread.</summary>
    private object Decode(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".txt" or ".csv" => TextAsset.Decode(ReadBytes(path)),
        ".png" or ".jpg" or ".jpeg" =>
            Picture.Decode(ReadBytes(path)) ?? throw new ContentException(path, null, "this is not a PNG or JPG picture"),
        ".wav" => AudioClip.Decode(ReadBytes(path)) ?? throw new ContentException(path, null, "this is not a WAV sound"),
        Shader.Extension => new Shader(path, TextAsset.Decode(ReadBytes(path)).Text),
        _ => JsonPlace.Parse(ReadBytes(path), path),
    };

    /// <summary>
    /// Extensions match in any letter case, but the two suffixes only exactly. A .json with neither
    /// can be decoded, yet is refused here as an asset.
    /// </summary>
    private EngineObject Import(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".json" when path.EndsWith(TemplateSuffix, StringComparison.Ordinal) => ImportTemplate(path),
        ".json" when path.EndsWith(AssetSuffix, StringComparison.Ordinal) => ImportDataAsset(path),
        ".png" or ".jpg" or ".jpeg" => ImportPicture(path),
        ".wav" or ".txt" or ".csv" or Shader.Extension => Keep(path, Read<EngineObject>(path)),
        _ => throw new ContentException(path, null, "this kind of file is not an asset"),
    };

    private SceneObject ImportTemplate(string path)
    {
        var reader = new ContentReader(this);
        var template = Keep(path, reader.ReadShape(ReadJson(path)));
        reader.FillComponents();
        // The reader's own assets are collected only once the components are filled.
        owned.AddRange(reader.OwnAssets);
        return template;
    }

    private DataAsset ImportDataAsset(string path)
    {
        var reader = new ContentReader(this);
        var asset = reader.ReadDataAsset(ReadJson(path), created => Keep(path, created));
        owned.AddRange(reader.OwnAssets);
        return asset;
    }

    private Texture2D ImportPicture(string path)
    {
        var picture = Read<Picture>(path);
        // A picture without a settings file gets the defaults of PictureSettings.
        var settings = Exists(SettingsOf(path)) ? ReadData<PictureSettings>(SettingsOf(path)) : new();
        var texture = Keep(path, new Texture2D(picture, settings.Mipmaps) { Filter = settings.Filter, Repeats = settings.Repeats });
        // The sprite comes second because it takes the finished texture, its Rect and its name.
        texture.Sprite = new(texture, texture.Rect, settings.Pivot, settings.PixelsPerUnit, settings.Border)
        {
            Name = texture.Name,
            AssetPath = path + SpriteSuffix,
        };
        return texture;
    }
}
