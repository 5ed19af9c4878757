namespace Corvane.Engine;

/// <summary>The values of a light, for code to read and animate. The engine's own shaders are unlit and do not use them.</summary>
public sealed class Light : Behaviour
{
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>How dark the light's shadows are, from 0 to 1.</summary>
    public float ShadowStrength = 1;
}
