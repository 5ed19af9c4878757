namespace Corvane.Engine;

/// <summary>
/// The free motion of scrolled content along one axis: it coasts within its range and springs back from beyond it.
/// Each stretch is solved exactly, so the path does not depend on how time is cut into frames.
/// </summary>
internal struct ScrollMotion
{
    private const double RestingSpeed = 1;
    private const double RestingDistance = 0.05;

    // Far down a long list, a single cannot hold the small steps with which a motion ends.
    public double Position;
    public double Velocity;

    /// <param name="friction">The rate, per second, at which coasting slows.</param>
    /// <param name="stiffness">The rate of the spring, or null for hard ends.</param>
    public void Advance(double seconds, ScrollRange range, double friction, double? stiffness)
    {
        // At most: back into the range, across it, and out at the other end.
        for (var stretch = 0; stretch < 3 && seconds > 0; stretch++)
        {
            var end = range.Clamp(Position);
            var outside = Position != end || (Velocity < 0 && end == range.Min) || (Velocity > 0 && end == range.Max);
            if (!outside)
                seconds -= Coast(seconds, Velocity < 0 ? range.Min : range.Max, friction);
            else if (stiffness is { } rate)
                seconds -= Spring(seconds, end, rate);
            else
                (Position, Velocity) = (end, 0);
        }

        if (Math.Abs(Velocity) < RestingSpeed && Math.Abs(Position - range.Clamp(Position)) < RestingDistance)
            (Position, Velocity) = (range.Clamp(Position), 0);
    }

    /// <returns>The time used, which is less than that given when the end is reached.</returns>
    private double Coast(double seconds, double end, double friction)
    {
        if (Velocity == 0)
            return seconds;

        var speedLeftAtEnd = 1 - friction * (end - Position) / Velocity;
        var speedLeft = Math.Max(Math.Exp(-friction * seconds), speedLeftAtEnd);
        var arrives = speedLeftAtEnd > 0 && speedLeft == speedLeftAtEnd;
        Position = arrives ? end : Position + Velocity * (1 - speedLeft) / friction;
        Velocity *= speedLeft;
        return arrives ? -Math.Log(speedLeft) / friction : seconds;
    }

    /// <summary>A critically damped spring: the quickest way back that does not swing.</summary>
    /// <returns>The time used, which is less than that given when the content is thrown back over the end.</returns>
    private double Spring(double seconds, double end, double rate)
    {
        var offset = Position - end;
        var drift = Velocity + rate * offset;
        var crosses = offset * (offset + drift * seconds) < 0;
        var time = crosses ? -offset / drift : seconds;
        var decay = Math.Exp(-rate * time);
        Position = crosses ? end : end + (offset + drift * time) * decay;
        Velocity = (Velocity - rate * drift * time) * decay;
        return time;
    }
}
