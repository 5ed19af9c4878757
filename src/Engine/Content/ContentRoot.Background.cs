using DecodedFiles = System.Collections.Generic.Dictionary<(Corvane.Engine.ContentRoot Holder, string Path), object>;

namespace Corvane.Engine;

public sealed partial class ContentRoot
{
    // Building the objects, which only the main thread may do, is the rest of a load.
    private const float DecodedFraction = 0.95f;

    private DecodedFiles? decodedAhead;

    /// <summary>A file and all files of this root that it refers to, directly or through others.</summary>
    /// <exception cref="ContentException">One of them is faulty, or the first is missing.</exception>
    public IEnumerable<string> FilesUsedBy(string path) => DecodeWithReferences(path, new()).Keys.Select(file => file.Path);

    /// <summary>Loads an asset, reading and decoding its files on another thread. Done at once if it is loaded already.</summary>
    internal async Task<EngineObject> LoadAsync(string path, LoadProgress progress)
    {
        EngineObject Build() => Load<EngineObject>(path);
        return LoadedFrom(FileOf(path)) is null ? await DecodeThen(FileOf(path), Build, progress) : Build();
    }

    /// <summary><see cref="ReadScene"/>, with the files read and decoded on another thread.</summary>
    internal Task<Scene> ReadSceneAsync(string path, LoadProgress progress) => DecodeThen(path, () => ReadScene(path), progress);

    /// <summary>Starts to decode a scene's files on another thread, which needs no running engine.</summary>
    /// <returns>What waits for that and then does as <see cref="ReadScene"/>.</returns>
    public Func<Scene> BeginReadScene(string path)
    {
        var decoding = Task.Run(() => DecodeWithReferences(path, new()));
        return () =>
        {
            // After a fault the plain reading meets it again, and knows its place in the scene.
            Task.WaitAny(decoding);
            return BuildFrom(decoding.IsCompletedSuccessfully ? decoding.Result : [], () => ReadScene(path));
        };
    }

    internal static string FileOf(string reference) => reference.Split('#')[0];

    private T Read<T>(string path) => (T)(decodedAhead?.Remove((HolderOf(path), path), out var decoded) is true ? decoded! : Decode(path));

    private async Task<T> DecodeThen<T>(string path, Func<T> build, LoadProgress progress) =>
        BuildFrom(await MainThread.InBackground(() => DecodeWithReferences(path, progress.Part(0, DecodedFraction))), build);

    private T BuildFrom<T>(DecodedFiles decoded, Func<T> build)
    {
        decodedAhead = decoded;
        underlying?.decodedAhead = decoded;
        try
        {
            return build();
        }
        finally
        {
            decodedAhead = null;
            underlying?.decodedAhead = null;
        }
    }

    private DecodedFiles DecodeWithReferences(string path, LoadProgress progress)
    {
        DecodedFiles decoded = [];
        Queue<(ContentRoot Holder, string Path)> waiting = new([(HolderOf(path), path)]);
        var seen = waiting.ToHashSet();
        while (waiting.TryDequeue(out var file))
        {
            decoded[file] = file.Holder.Decode(file.Path);
            foreach (var next in file.Holder.UnloadedReferences(file.Path, decoded[file]).Where(seen.Add))
                waiting.Enqueue(next);
            progress.Report((float)decoded.Count / seen.Count);
        }

        return decoded;
    }

    // Which texts are references is known only once the objects are built, so any text that names an asset's file counts.
    private IEnumerable<(ContentRoot, string)> UnloadedReferences(string path, object decoded)
    {
        var named = decoded is JsonPlace json ? json.Texts().Select(FileOf).Where(IsAsset) : [SettingsOf(path)];
        return named.Where(file => LoadedFrom(file) is null && Exists(file)).Select(file => (HolderOf(file), file));
    }

    private static bool IsAsset(string path) =>
        path.EndsWith(TemplateSuffix, StringComparison.Ordinal) || path.EndsWith(AssetSuffix, StringComparison.Ordinal) || IsMedia(path);
}
