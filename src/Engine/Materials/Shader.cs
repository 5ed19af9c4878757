using System.Globalization;

namespace Corvane.Engine;

/// <summary>
/// A GLSL fragment shader. The device puts its inputs in front of it: <c>vColor</c>, <c>vUv</c>, <c>vUv1</c>, <c>vUv2</c>,
/// <c>_MainTex</c> and the output <c>fragment</c>. Textures and colours arrive with premultiplied alpha, and by default
/// the output is blended as such. A line <c>#pragma default NAME NUMBERS</c> gives a property's default value, and
/// <c>#pragma queue NUMBER</c> the render queue. A material's keywords are defined as macros.
/// </summary>
public sealed class Shader : EngineObject
{
    public const string Extension = ".glsl";

    /// <summary>Queues up to this one hold solid things, which are drawn first and nearest first.</summary>
    public const int LastOpaqueQueue = 2500;

    private static readonly Dictionary<string, Shader> BuiltIn = [];

    private readonly Dictionary<string, Vector4> defaults = new()
    {
        [ShaderProperty.Color] = Vector4.One,
        [ShaderProperty.SrcBlend] = new((int)BlendFactor.One),
        [ShaderProperty.DstBlend] = new((int)BlendFactor.OneMinusSrcAlpha),
    };

    /// <exception cref="ContentException">A <c>#pragma</c> line is faulty.</exception>
    public Shader(string name, string source)
    {
        (Name, Source) = (name, source);
        foreach (var (index, line) in source.Split('\n').Index())
        {
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                case ["#pragma", "queue", var queue]:
                    RenderQueue = (int)Number(queue, index);
                    break;
                case ["#pragma", "default", var property, .. { Length: <= 4 } numbers]:
                    defaults[property] = Vector4.Create([.. numbers.Select(number => Number(number, index)), 0, 0, 0, 0]);
                    break;
            }
        }

        float Number(string text, int line) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ContentException(name, $"line {line + 1}", $"\"{text}\" is not a number");
    }

    public string Source { get; }

    public int RenderQueue { get; } = 3000;

    /// <summary>Whether there is a graphics device and it can compile this shader.</summary>
    public bool IsSupported => Graphics.Device?.Supports(this) ?? false;

    /// <summary>The shader in the content's <c>shaders/NAME.glsl</c>, or one of the engine's own ("Engine/Sprite"); else null.</summary>
    public static Shader? Find(string name)
    {
        var path = $"shaders/{name}{Extension}";
        var shader = Application.Content.Exists(path) ? Application.Content.Load<Shader>(path) : FindBuiltIn(name);
        shader?.Name = shader.AssetPath = name;
        return shader;
    }

    /// <summary>Like <see cref="Find"/>, for a shader that must exist.</summary>
    public static Shader Named(string name) =>
        Find(name) ?? throw new ContentException($"shaders/{name}{Extension}", null, "there is no such shader");

    internal Vector4? DefaultOf(string property) => defaults.TryGetValue(property, out var value) ? value : null;

    private static Shader? FindBuiltIn(string name)
    {
        if (BuiltIn.TryGetValue(name, out var known))
            return known;
        if (!typeof(Shader).Assembly.GetManifestResourceNames().Contains(name))
            return null;
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name)!);
        return BuiltIn[name] = new(name, reader.ReadToEnd());
    }
}
