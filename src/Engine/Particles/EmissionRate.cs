namespace Corvane.Engine;

/// <summary>How many particles are born in a second.</summary>
public sealed class EmissionRate
{
    public EmissionMode Mode;
    public float Constant = 10;
    public float LowerConstant;
    public float UpperConstant;

    /// <summary>The rate over one run of the system, with times from 0 to 1.</summary>
    public AnimationCurve Curve = new();

    internal float At(float progress) => Mode switch
    {
        EmissionMode.TwoConstants => RandomSource.Range(LowerConstant, UpperConstant),
        EmissionMode.Curve => Curve.Evaluate(progress),
        _ => Constant,
    };
}
