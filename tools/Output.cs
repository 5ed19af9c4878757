using System.Text;
using System.Text.Json;
using NAudio.Wave;
using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>The content folder that the recipes write into.</summary>
internal sealed class Output(string folder)
{
    private const int SampleRate = 22050;

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>How many files have been written so far.</summary>
    public int Written { get; private set; }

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

    /// <summary>Writes a mono WAV file from a wave's height, -1 to 1, at each moment in turn.</summary>
    public void Sound(string path, float seconds, Func<float, float> wave)
    {
        using var file = new MemoryStream();
        using (var writer = new WaveFileWriter(file, new WaveFormat(SampleRate, channels: 1)))
        {
            for (var i = 0; i < seconds * SampleRate; i++)
                writer.WriteSample(wave((float)i / SampleRate));
        }

        Bytes(path, file.ToArray());
    }

    /// <summary>Writes a build scene of the objects that are made under the given node. None of their hooks run.</summary>
    public void Scene(string name, Action<Transform> build) => Compose($"scenes/{name}{ContentRoot.SceneSuffix}", top =>
    {
        build(top);
        return ContentWriter.WriteScene([.. top.Children.ToArray().Select(root => root.SceneObject)]);
    });

    /// <summary>Writes a template of an object that is made under the given node. None of its hooks run.</summary>
    /// <param name="path">The file's path without its suffix.</param>
    public void Template(string path, Func<Transform, SceneObject> build) =>
        Compose(path + ContentRoot.TemplateSuffix, top => ContentWriter.WriteTemplate(build(top)));

    /// <summary>Writes a data asset, which may refer to what has been written so far.</summary>
    /// <param name="path">The file's path without its suffix.</param>
    public void Asset(string path, Func<DataAsset> build) =>
        Compose(path + ContentRoot.AssetSuffix, _ => ContentWriter.WriteAsset(build()));

    public void Text(string path, string text) => Bytes(path, Encoding.UTF8.GetBytes(text));

    public void Bytes(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.Join(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        SafeFile.Write(file, bytes);
        Written++;
    }

    // The engine runs on the folder itself, so that objects can load, and refer to, what has been written so far.
    private void Compose(string path, Func<Transform, string> write)
    {
        ContentTypes.Register(typeof(Inkline.TraceInput).Assembly, typeof(Game.Saves).Assembly);
        GameLoop.Start(new() { Content = new(folder), DataFolder = Path.GetTempPath(), Display = new HeadlessDisplay(540, 960) });
        try
        {
            var top = new SceneObject();
            top.SetActive(false);
            Text(path, write(top.Transform));
        }
        finally
        {
            GameLoop.Stop();
        }
    }
}
