namespace Corvane.Engine;

/// <summary>The positions that scrolled content can rest at, along one axis.</summary>
internal readonly record struct ScrollRange(double Min, double Max)
{
    public double Length => Max - Min;

    public double Clamp(double position) => Scalar.Clamp(position, Min, Max);

    /// <summary>Where content goes that is pulled to a position: past an end it gives ever less, and never a whole view.</summary>
    public double Resist(double pulledTo, double view)
    {
        var excess = pulledTo - Clamp(pulledTo);
        return excess == 0 ? pulledTo : Clamp(pulledTo) + excess * view / (Math.Abs(excess) + 2 * view);
    }

    /// <summary>The reverse of <see cref="Resist"/>, so that content caught past an end stays under the finger.</summary>
    public double PullFor(double position, double view)
    {
        var excess = position - Clamp(position);
        return excess == 0 ? position : Clamp(position) + 2 * excess * view / Math.Max(view - Math.Abs(excess), 1);
    }
}
