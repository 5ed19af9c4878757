namespace Corvane.Engine;

public enum ImageType
{
    /// <summary>Stretched over the rectangle.</summary>
    Simple,

    /// <summary>The borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>The borders keep their size and the middle repeats.</summary>
    Tiled,

    /// <summary>Like <see cref="Simple"/>, with only a part showing, as in a progress bar or a timer.</summary>
    Filled,
}
