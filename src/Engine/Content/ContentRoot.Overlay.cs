using System.Collections.Concurrent;

namespace Corvane.Engine;

public sealed partial class ContentRoot
{
    private readonly ConcurrentDictionary<string, byte[]> bundled = [];
    private readonly List<ContentRoot> overlays = [];
    private ContentRoot? underlying;

    /// <summary>
    /// Makes a root for downloaded files. Whatever they refer to and do not bring along is this root's, and shared with it;
    /// this root never sees them.
    /// </summary>
    internal ContentRoot NewOverlay()
    {
        overlays.Add(new(Folder) { underlying = this });
        return overlays[^1];
    }

    internal void Mount(Dictionary<string, byte[]> files)
    {
        foreach (var (path, bytes) in files)
            bundled[path] = bytes;
    }

    private ContentRoot HolderOf(string file) => underlying is null || bundled.ContainsKey(file) ? this : underlying;
}
