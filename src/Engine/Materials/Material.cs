namespace Corvane.Engine;

/// <summary>A shader with values for its properties. A property that was never set has the shader's default.</summary>
public sealed class Material : DataAsset
{
    private static readonly Vector4 WholeTexture = new(1, 1, 0, 0);
    private static Material? spriteMaterial;

    [Stored] private readonly Dictionary<string, float> floats = [];
    [Stored] private readonly Dictionary<string, Color> colors = [];
    [Stored] private readonly Dictionary<string, Vector4> vectors = [];
    [Stored] private readonly Dictionary<string, Texture?> textures = [];
    [Stored] private readonly Dictionary<string, string> tags = [];
    [Stored] private readonly List<string> keywords = [];
    [Stored] private Shader? shader;
    [Stored] private int renderQueue = -1;

    public Material(Shader shader) => (this.shader, Name) = (shader, shader.Name);

    /// <summary>Makes a material that starts as another one is.</summary>
    public Material(Material source)
    {
        StoredCopy.CopyFields(source, this, []);
        Name = source.Name;
    }

    private Material()
    {
    }

    /// <summary>What sprites and UI are drawn with unless they are given another material. Shared, so leave it as it is.</summary>
    public static Material Default => spriteMaterial = spriteMaterial.OrNull() ?? new(Shader.Named("Engine/Sprite"));

    public Shader Shader => shader ??= Default.Shader;

    /// <summary>The place in the drawing order. Setting -1 goes back to the shader's own.</summary>
    public int RenderQueue
    {
        get => renderQueue < 0 ? Shader.RenderQueue : renderQueue;
        set => renderQueue = value;
    }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>The texture of a mesh. Sprites and UI graphics bring their own.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    /// <summary>The keywords that are on, joined with spaces; it names the variant of the shader to draw with.</summary>
    public string Variant
    {
        get => field ??= string.Join(' ', keywords.Order(StringComparer.Ordinal));
        private set;
    }

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : Shader.DefaultOf(name)?.X ?? 0;

    public void SetFloat(string name, float value) => floats[name] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public Color GetColor(string name) => (Color)GetVector(name);

    public void SetColor(string name, Color value) => SetVector(name, (Vector4)value);

    public Vector4 GetVector(string name) =>
        vectors.TryGetValue(name, out var vector) ? vector
        : colors.TryGetValue(name, out var color) ? (Vector4)color
        : Shader.DefaultOf(name) ?? (name.EndsWith(ShaderProperty.AreaSuffix, StringComparison.Ordinal) ? WholeTexture : default);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name).OrNull();

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public Vector2 GetTextureTiling(string name) => AreaOf(name).AsVector2();

    public void SetTextureTiling(string name, Vector2 tiling) => SetArea(name, tiling, GetTextureOffset(name));

    public Vector2 GetTextureOffset(string name) => new(AreaOf(name).Z, AreaOf(name).W);

    public void SetTextureOffset(string name, Vector2 offset) => SetArea(name, GetTextureTiling(name), offset);

    /// <summary>A note on the material for code to read; the empty text when there is none.</summary>
    public string GetTag(string name) => tags.GetValueOrDefault(name, "");

    public void SetTag(string name, string value) => tags[name] = value;

    public void SetKeyword(string keyword, bool on)
    {
        keywords.Remove(keyword);
        if (on)
            keywords.Add(keyword);
        Variant = null!;
    }

    private Vector4 AreaOf(string texture) => GetVector(ShaderProperty.AreaOf(texture));

    private void SetArea(string texture, Vector2 tiling, Vector2 offset) =>
        SetVector(ShaderProperty.AreaOf(texture), new(tiling, offset.X, offset.Y));
}
