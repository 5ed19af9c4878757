namespace Corvane.Engine;

/// <summary>What an <see cref="AnimatorParameter"/> holds.</summary>
public enum ParameterKind
{
    Float,
    Integer,
    Bool,

    /// <summary>A flag that clears when it is used.</summary>
    Trigger,
}
