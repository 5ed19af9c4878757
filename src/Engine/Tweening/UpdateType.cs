namespace Corvane.Engine;

/// <summary>When in the frame a tween moves on.</summary>
public enum UpdateType
{
    Normal,
    Late,
    Fixed,

    /// <summary>Only when code calls <see cref="Tweens.Update"/> with this kind.</summary>
    Manual,
}
