namespace Corvane.Engine;

/// <summary>One live particle, in the space of its system's object.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>The colour it was born with, which <see cref="ParticleSystem.ColorOverLife"/> multiplies.</summary>
    public Color32 StartColor;
}
