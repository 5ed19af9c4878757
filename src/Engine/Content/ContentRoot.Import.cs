namespace Corvane.Engine;

public sealed partial class ContentRoot
{
    private EngineObject Import(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".json" when path.EndsWith(TemplateSuffix, StringComparison.Ordinal) => ImportTemplate(path),
        ".json" when path.EndsWith(AssetSuffix, StringComparison.Ordinal) => ImportDataAsset(path),
        ".txt" or ".csv" => Keep(path, TextAsset.Decode(ReadBytes(path))),
        ".png" or ".jpg" or ".jpeg" => ImportPicture(path),
        ".wav" => Keep(path, AudioClip.Decode(ReadBytes(path)) ?? throw new ContentException(path, null, "this is not a WAV sound")),
        Shader.Extension => Keep(path, new Shader(path, System.Text.Encoding.UTF8.GetString(ReadBytes(path)))),
        _ => throw new ContentException(path, null, "this kind of file is not an asset"),
    };

    private SceneObject ImportTemplate(string path)
    {
        var reader = new ContentReader(this);
        var template = Keep(path, reader.ReadShape(ReadJson(path)));
        reader.FillComponents();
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
        var picture = Picture.Decode(ReadBytes(path)) ?? throw new ContentException(path, null, "this is not a PNG or JPG picture");
        var settings = Exists($"{path}.json") ? ReadData<PictureSettings>($"{path}.json") : new();
        var texture = Keep(path, new Texture2D(picture, settings.Mipmaps) { Filter = settings.Filter, Repeats = settings.Repeats });
        texture.Sprite = new(texture, texture.Rect, settings.Pivot, settings.PixelsPerUnit, settings.Border)
        {
            Name = texture.Name,
            AssetPath = path + SpriteSuffix,
        };
        return texture;
    }
}
