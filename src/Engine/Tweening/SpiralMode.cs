namespace Corvane.Engine;

public enum SpiralMode
{
    Expand,

    /// <summary>Widens for half the time, then winds back in to its axis.</summary>
    ExpandThenContract,
}
