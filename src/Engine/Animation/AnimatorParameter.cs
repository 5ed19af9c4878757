namespace Corvane.Engine;

/// <summary>A named value of an <see cref="Animator"/>.</summary>
public sealed class AnimatorParameter
{
    public string Name = "";
    public ParameterKind Kind;

    /// <summary>The number; for a flag or a trigger, 1 when it is set and 0 when not.</summary>
    public double Value;

    /// <summary>The clip that a trigger starts, if any.</summary>
    public AnimationClip? Clip;
}
