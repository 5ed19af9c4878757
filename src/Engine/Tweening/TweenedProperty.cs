namespace Corvane.Engine;

/// <summary>What a <see cref="TweenPlayer"/> changes about its object.</summary>
public enum TweenedProperty
{
    Position,
    LocalPosition,

    /// <summary>The local rotation, in degrees.</summary>
    Rotation,
    Scale,
}
