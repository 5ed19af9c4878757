namespace Corvane.Engine;

public enum SpriteDrawMode
{
    /// <summary>At its own size.</summary>
    Simple,

    /// <summary>At any size: the borders stay as they are and the middle stretches.</summary>
    Sliced,

    /// <summary>At any size: the borders stay as they are and the middle repeats.</summary>
    Tiled,
}
