namespace Corvane.Engine;

/// <summary>The parts of a vertex that a canvas hands to shaders only when asked to.</summary>
[Flags]
public enum VertexChannels
{
    None = 0,
    Uv1 = 1,
    Uv2 = 2,
}
