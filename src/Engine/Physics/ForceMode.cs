namespace Corvane.Engine;

public enum ForceMode
{
    /// <summary>Pushes for the length of the next fixed step.</summary>
    Force,

    /// <summary>Changes the momentum at once.</summary>
    Impulse,
}
