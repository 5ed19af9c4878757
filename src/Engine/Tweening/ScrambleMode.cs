namespace Corvane.Engine;

/// <summary>The random characters that stand in for those not typed yet.</summary>
public enum ScrambleMode
{
    None,

    /// <summary>Letters of both cases, and numerals.</summary>
    All,
    UpperCase,
    LowerCase,
    Numerals,
    Custom,
}
