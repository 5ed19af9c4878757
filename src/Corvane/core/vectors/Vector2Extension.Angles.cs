/*
 * Measures and applies turns of 2D vectors, and picks points around a centre with them. AngleTo
 * gives the signed turn, Angle measures it from +x, and RotateBy adds to that heading and rebuilds
 * the vector at its old length. PositionOnArc rotates a vector lying on +x, and the random methods
 * end there with a drawn angle and, for a sector, a drawn radius.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

// Angles are in degrees, from +x toward +y.
public static partial class Vector2Extension
{
    /// <summary>The turn from one direction to another, from -180 up to 180.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to)
    {
        var angle = VectorMath.AngleBetween(from.XY0, to.XY0);
        // From (1, 0) to (0, -1) the cross product is -1, so 90 becomes -90. Opposite directions
        // have 0 and give -180. The test for 0 keeps equal directions from giving a negative zero.
        return Vector2.Cross(from, to) > 0 || angle == 0 ? angle : -angle;
    }

    public static float Angle(this Vector2 v) => Vector2.UnitX.AngleTo(v);

    public static Vector2 RotateBy(this Vector2 v, float angle)
    {
        var (sin, cos) = MathF.SinCos((v.Angle() + angle) * Scalar.DegreesToRadians);
        return new Vector2(cos, sin) * v.Length();
    }

    /// <summary>
    /// Centre (1, 1), radius 2 and angle 90 give about (1, 3).
    /// </summary>
    public static Vector2 PositionOnArc(this Vector2 center, float radius, float angle) => center + new Vector2(radius, 0).RotateBy(angle);

    public static Vector2 RandomPositionOnArc(this Vector2 center, float radius, float startAngle = 0, float endAngle = 360) =>
        center.PositionOnArc(radius, Rand.Between(startAngle, endAngle));

    public static Vector2 RandomPositionOnArc(this Vector2 center, float radius, Vector2 angleRange) =>
        center.RandomPositionOnArc(radius, angleRange.X, angleRange.Y);

    /// <summary>Every distance is as likely as any other, so the points gather toward the centre.</summary>
    public static Vector2 RandomPositionInSector(
        this Vector2 center, float maxRadius, float minRadius = 0, float startAngle = 0, float endAngle = 360) =>
        center.RandomPositionOnArc(Rand.Between(minRadius, maxRadius), startAngle, endAngle);

    /// <summary>
    /// Both ranges run from X to Y, so the smaller radius comes first here, while the overload with
    /// floats takes maxRadius first.
    /// </summary>
    public static Vector2 RandomPositionInSector(this Vector2 center, Vector2 radiusRange, Vector2 angleRange) =>
        center.RandomPositionOnArc(radiusRange.RandomBetweenXY(), angleRange);

    public static Vector2 RandomPositionOfCircle(this Vector2 center, float radius, bool onEdge = false) =>
        onEdge ? center.RandomPositionOnArc(radius) : center.RandomPositionInSector(radius);
}
