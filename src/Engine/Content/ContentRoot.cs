using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>A folder of content. It loads assets by their paths within it, each once, and reaches nothing outside it.</summary>
public sealed partial class ContentRoot(string folder)
{
    public const string SceneSuffix = ".scene.json";
    public const string TemplateSuffix = ".template.json";
    public const string AssetSuffix = ".asset.json";

    /// <summary>Ends the path of a picture where its sprite is meant and the field's type does not say so.</summary>
    public const string SpriteSuffix = "#sprite";

    /// <summary>The file by which a build's copy of a content folder names the folder that it was copied from.</summary>
    public const string CopyMark = ".copied-from";

    private readonly ConcurrentDictionary<string, EngineObject> loaded = [];
    private readonly List<EngineObject> owned = [];

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>Whether a path is a plain series of names, which cannot lead out of the folder it is joined to.</summary>
    public static bool IsInside(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && !path.Split('/').Any(step => step is "" or "." or "..");

    public bool Exists(string path) => bundled.ContainsKey(path) || (IsInside(path) && File.Exists(Path.Join(Folder, path)));

    /// <summary>Loads an asset. A picture serves as a texture or a sprite, and a template as any component of its top object.</summary>
    /// <exception cref="ContentException">The file is missing or faulty, or holds something else.</exception>
    public T Load<T>(string path) where T : EngineObject => (T)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public EngineObject Load(string path, Type type)
    {
        var isSprite = path.EndsWith(SpriteSuffix, StringComparison.Ordinal);
        var file = isSprite ? path[..^SpriteSuffix.Length] : path;
        var asset = LoadedFrom(file) ?? HolderOf(file).ImportOrForget(file);
        return As(asset, isSprite ? typeof(Sprite) : type) is { } found && type.IsInstanceOfType(found)
            ? found
            : throw new ContentException(file, null, $"expected {Wording.A(type.Name)}, but this is {Wording.A(asset.GetType().Name)}");
    }

    /// <summary>Reads a scene that waits, with none of its hooks run, for <see cref="Scenes.Activate"/>.</summary>
    public Scene ReadScene(string path)
    {
        var reader = new ContentReader(this);
        var scene = new Scene(NameOf(path));
        foreach (var json in ReadJson(path).Required("objects").Items())
            reader.ReadShape(json).MoveToScene(scene);
        reader.FillComponents();
        scene.OwnAssets.AddRange(reader.OwnAssets);
        return scene;
    }

    /// <summary>Reads a JSON file into the fields of a plain class.</summary>
    public T ReadData<T>(string path) => new ContentReader(this).Read<T>(ReadJson(path));

    /// <summary>Reads a file's bytes. Safe to call from any thread.</summary>
    public byte[] ReadBytes(string path)
    {
        if (bundled.TryGetValue(path, out var bytes))
            return bytes;
        if (!IsInside(path))
            throw new ContentException(path, null, "this path leads outside the content folder");

        try
        {
            return File.ReadAllBytes(Path.Join(Folder, path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var missing = exception is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentException(path, null, missing ? $"there is no such file in {WhereToPut(path)}" : exception.Message, exception);
        }
    }

    /// <summary>Destroys everything that was loaded from here.</summary>
    public void Unload()
    {
        overlays.ForEach(overlay => overlay.Unload());
        overlays.Clear();
        Forget(from: 0);
    }

    /// <summary>The object itself, or the part of it that has the asked type.</summary>
    internal static EngineObject? As(EngineObject found, Type type) => found switch
    {
        _ when type.IsInstanceOfType(found) => found,
        SceneObject owner => owner.GetComponent(type),
        Texture2D picture when type == typeof(Sprite) => picture.Sprite,
        _ => null,
    };

    private static string NameOf(string path) => Path.GetFileName(path).Split('.')[0];

    /// <summary>
    /// The folder where a missing file belongs: this one, or the one it is a build's copy of, which the next build copies over it.
    /// </summary>
    private string WhereToPut(string path)
    {
        string? source;
        try
        {
            source = File.ReadAllLines(Path.Join(Folder, CopyMark)) is [var line, ..] && Directory.Exists(line.Trim()) ? line.Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            source = null;
        }

        return source is null ? Folder
            : File.Exists(Path.Join(source, path)) ? $"{Folder}, the build's copy of {source}, which has it; build again to copy it"
            : source;
    }

    private EngineObject? LoadedFrom(string file) => HolderOf(file).loaded.GetValueOrDefault(file).OrNull();

    private JsonPlace ReadJson(string path) => Read<JsonPlace>(path);

    private EngineObject ImportOrForget(string path)
    {
        var before = owned.Count;
        try
        {
            return Import(path);
        }
        catch
        {
            // Whatever was loaded on the way may refer to the half-made asset.
            Forget(before);
            throw;
        }
    }

    private T Keep<T>(string path, T asset) where T : EngineObject
    {
        asset.AssetPath = path;
        if (asset is not SceneObject)
            asset.Name = NameOf(path);
        loaded[path] = asset;
        owned.Add(asset);
        return asset;
    }

    private void Forget(int from)
    {
        owned[from..].ForEach(asset => asset.DestroyNow());
        owned.RemoveRange(from, owned.Count - from);
    }
}
