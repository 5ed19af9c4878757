/*
 * Interpolates, wraps and eases doubles that change over time. The angle methods get the signed
 * turn from DeltaAngle, which rests on Repeat, and add it to the current angle, so their results
 * can lie outside 0..360. The SmoothDamp overloads all end in the one that takes deltaTime; the
 * shorter ones supply no speed limit and Time.Delta. The caller must keep currentVelocity between
 * steps, one variable for each moving value.
 */
namespace Corvane.Utils;

// Ways from one number to another. Angles are in degrees, and take the shorter way round.
public static partial class Mathd
{
    public static double Lerp(double a, double b, double t) => LerpUnclamped(a, b, Clamp01(t));

    /// <summary>
    /// A t outside 0..1 carries on along the line: from 10 to 20, 1.5 gives 25.
    /// </summary>
    public static double LerpUnclamped(double a, double b, double t) => a + (b - a) * t;

    /// <summary>
    /// The sum is not wrapped: halfway from 350 to 10 is 360, not 0.
    /// </summary>
    public static double LerpAngle(double a, double b, double t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between two ends, held to 0..1; 0 when the ends are equal.</summary>
    public static double InverseLerp(double a, double b, double value) => Abs(a - b) < Epsilon ? 0 : Clamp01((value - a) / (b - a));

    public static double SmoothStep(double from, double to, double t)
    {
        // Outside 0..1 the cubic below would turn back and run away from the ends.
        t = Clamp01(t);
        // The slope is 0 at both ends, so motion starts and stops gently: t = 0.25 gives a share
        // of 0.15625.
        var share = 3 * t * t - 2 * t * t * t;
        return to * share + from * (1 - share);
    }

    /// <summary>Wraps a value into 0..<paramref name="length"/>.</summary>
    public static double Repeat(double t, double length) => Clamp(t - Floor(t / length) * length, 0, length);

    /// <summary>Runs from 0 to <paramref name="length"/> and back as <paramref name="t"/> grows.</summary>
    public static double PingPong(double t, double length) => length - Abs(Repeat(t, 2 * length) - length);

    /// <summary>The turn from one angle to another: above -180 and up to 180.</summary>
    public static double DeltaAngle(double current, double target)
    {
        // Repeat makes the turn non-negative, and more than half a circle becomes a negative turn:
        // 10 to 350 gives 340, then -20.
        var turn = Repeat(target - current, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>
    /// Lands exactly on the target once it is within maxDelta. A negative maxDelta moves away from
    /// it.
    /// </summary>
    public static double MoveTowards(double current, double target, double maxDelta) =>
        Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    public static double MoveTowardsAngle(double current, double target, double maxDelta)
    {
        var turn = DeltaAngle(current, target);
        // Aims at current + turn to go the shorter way: 350 towards 10 by 5 gives 355. Within
        // reach, the target is returned as it was passed.
        return Abs(turn) < maxDelta ? target : MoveTowards(current, current + turn, maxDelta);
    }

    public static double SmoothDamp(double current, double target, ref double currentVelocity, double smoothTime) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, Infinity);

    public static double SmoothDamp(double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, Time.Delta);

    /// <summary>One step of a critically damped spring, which never passes its target.</summary>
    public static double SmoothDamp(
        double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed, double deltaTime)
    {
        // The floor keeps omega finite when smoothTime is 0 or negative.
        smoothTime = Max(0.0001, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        // Approximates Exp(-x) for x from 0 up: x = 1 gives 1 / 2.715, about 0.368.
        var decay = 1 / (1 + x + 0.48 * x * x + 0.235 * x * x * x);

        // Capping the gap caps the speed; with an infinite maxSpeed the cap has no effect.
        var maxChange = maxSpeed * smoothTime;
        var change = Max(Min(current - target, maxChange), -maxChange);
        var drift = (currentVelocity + omega * change) * deltaTime;
        var next = current - change + (change + drift) * decay;

        // True when next lies beyond the target as seen from current; the step then ends on the
        // target at rest.
        var overshoots = (target > current) == (next > target);
        currentVelocity = overshoots ? 0 : (currentVelocity - omega * drift) * decay;
        return overshoots ? target : next;
    }

    public static double SmoothDampAngle(double current, double target, ref double currentVelocity, double smoothTime) =>
        SmoothDampAngle(current, target, ref currentVelocity, smoothTime, Infinity);

    public static double SmoothDampAngle(double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed) =>
        SmoothDampAngle(current, target, ref currentVelocity, smoothTime, maxSpeed, Time.Delta);

    /// <summary>
    /// Shifts the target to its equivalent nearest to current, so 350 to 10 eases towards 370.
    /// </summary>
    public static double SmoothDampAngle(
        double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed, double deltaTime) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref currentVelocity, smoothTime, maxSpeed, deltaTime);
}
