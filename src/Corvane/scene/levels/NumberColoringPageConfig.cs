namespace Pigmenta.Canvas.Configs;

/// <summary>A page to color by numbers. Its two pictures lie in the streaming-assets folder and are read when first needed.</summary>
[AssetMenu("Pigmenta/NumberColoringPageConfig")]
public sealed class NumberColoringPageConfig : AdvancedPageConfig
{
    public Sprite? Icon;
    public string OutlinePngPath = "";
    public string RegionPngPath = "";

    private Texture2D? outlineTexture;
    private Texture2D? regionTexture;

    public override Texture2D OutlineTexture => outlineTexture = outlineTexture.OrNull() ?? GetStreamingTexture(OutlinePngPath);

    public override Texture2D RegionTexture => regionTexture = regionTexture.OrNull() ?? GetStreamingTexture(RegionPngPath);

    public override Vector2 GetSize() => OutlineTexture.Size;

    protected override void Release()
    {
        outlineTexture?.DestroyNow();
        regionTexture?.DestroyNow();
    }

    private static Texture2D GetStreamingTexture(string texturePath)
    {
        // A page may come in a downloaded bundle, so its paths are outside input.
        var file = Path.GetFullPath(Path.Join(Application.StreamingAssetsFolder, texturePath));
        if (!file.StartsWith(Application.StreamingAssetsFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ContentException(texturePath, null, "this path names no file in the streaming-assets folder");

        var texture = new Texture2D(1, 1, TextureFormat.R8, mipmaps: false);
        if (!texture.TryLoad(File.ReadAllBytes(file)))
            throw new ContentException(texturePath, null, "this is not a PNG or JPG picture");
        texture.MarkNotReadable();
        return texture;
    }
}
