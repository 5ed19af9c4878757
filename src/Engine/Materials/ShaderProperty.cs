namespace Corvane.Engine;

/// <summary>Numbers for the names of shader properties, and the properties that the engine itself reads.</summary>
public static class ShaderProperty
{
    public const string MainTexture = "_MainTex";
    public const string Color = "_Color";
    public const string SrcBlend = "_SrcBlend";
    public const string DstBlend = "_DstBlend";
    public const string ZWrite = "_ZWrite";

    /// <summary>Follows a texture's name in the name of the vector that holds its tiling (xy) and offset (zw).</summary>
    public const string AreaSuffix = "Area";

    private static readonly OrderedDictionary<string, int> Ids = [];
    private static readonly Dictionary<string, string> Areas = [];

    /// <summary>A number that stands for the name for as long as the program runs.</summary>
    public static int IdOf(string name)
    {
        Ids.TryAdd(name, Ids.Count);
        return Ids[name];
    }

    public static string NameOf(int id) => Ids.GetAt(id).Key;

    /// <summary>The name of a texture's tiling and offset; kept, since a scrolling texture asks for it every frame.</summary>
    internal static string AreaOf(string texture) =>
        Areas.TryGetValue(texture, out var area) ? area : Areas[texture] = texture + AreaSuffix;
}
