using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>The content folder that the recipes write into.</summary>
internal sealed class Output(string folder)
{
    public string Folder => folder;

    /// <summary>Paints a PNG. The canvas has its origin in the middle and y pointing up, as the game's world has.</summary>
    /// <param name="settings">Members of <see cref="PictureSettings"/> that differ from the usual.</param>
    public void Picture(string path, int width, int height, Action<SKCanvas> paint, object? settings = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Translate(width / 2f, height / 2f);
        surface.Canvas.Scale(1, -1);
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Bytes(path, png.AsSpan());
        if (settings is not null)
            Text($"{path}.json", JsonSerializer.Serialize(settings) + "\n");
    }

    public void Text(string path, string text) => Bytes(path, Encoding.UTF8.GetBytes(text));

    public void Bytes(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.Join(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        SafeFile.Write(file, bytes);
    }
}
