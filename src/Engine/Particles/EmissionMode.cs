namespace Corvane.Engine;

/// <summary>Which of its values an <see cref="EmissionRate"/> goes by.</summary>
public enum EmissionMode
{
    Constant,

    /// <summary>A rate between the lower and the upper constant, drawn anew every frame.</summary>
    TwoConstants,

    Curve,
}
