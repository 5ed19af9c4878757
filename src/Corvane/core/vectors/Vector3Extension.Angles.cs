using Corvane.Utils;

namespace Corvane.Extensions;

// Angles are in degrees. The XZ forms are the 2D forms laid on the ground, at the centre's height.
public static partial class Vector3Extension
{
    /// <summary>The angle between two directions, negative when the turn goes against <paramref name="axis"/>.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to, Vector3 axis) =>
        VectorMath.AngleBetween(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

    /// <summary>The heading on the ground: 0 for +x and 90 for +z.</summary>
    public static float AngleOnXZ(this Vector3 v) => Vector3.UnitX.AngleTo(v.NewY(0), -Vector3.UnitY);

    public static Vector3 RotateBy(this Vector3 v, float angle, Vector3 axis) => Rotations.AroundAxis(axis, angle).Rotate(v);

    public static Vector3 PositionOnArcXZ(this Vector3 center, float radius, float angle) =>
        center.NewXZ(center.XZToV2().PositionOnArc(radius, angle));

    public static Vector3 RandomPositionOnArcXZ(this Vector3 center, float radius, float startAngle = 0, float endAngle = 360) =>
        center.NewXZ(center.XZToV2().RandomPositionOnArc(radius, startAngle, endAngle));

    public static Vector3 RandomPositionOnArcXZ(this Vector3 center, float radius, Vector2 angleRange) =>
        center.NewXZ(center.XZToV2().RandomPositionOnArc(radius, angleRange));

    public static Vector3 RandomPositionInSectorXZ(
        this Vector3 center, float maxRadius, float minRadius = 0, float startAngle = 0, float endAngle = 360) =>
        center.NewXZ(center.XZToV2().RandomPositionInSector(maxRadius, minRadius, startAngle, endAngle));

    public static Vector3 RandomPositionInSectorXZ(this Vector3 center, Vector2 radiusRange, Vector2 angleRange) =>
        center.NewXZ(center.XZToV2().RandomPositionInSector(radiusRange, angleRange));

    public static Vector3 RandomPositionOfCircleXZ(this Vector3 center, float radius, bool onEdge = false) =>
        center.NewXZ(center.XZToV2().RandomPositionOfCircle(radius, onEdge));

    public static Vector3 RandomPositionOnSphere(this Vector3 center, float radius) => center + RandomSource.Direction() * radius;

    /// <summary>Every distance is as likely as any other, so the points gather toward the centre.</summary>
    public static Vector3 RandomPositionInSphere(this Vector3 center, float maxRadius, float minRadius = 0) =>
        center.RandomPositionOnSphere(Rand.Between(minRadius, maxRadius));

    public static Vector3 RandomPositionInSphere(this Vector3 center, Vector2 radiusRange) =>
        center.RandomPositionOnSphere(radiusRange.RandomBetweenXY());

    public static Vector3 RandomPositionOfSphere(this Vector3 center, float radius, bool onEdge = false) =>
        onEdge ? center.RandomPositionOnSphere(radius) : center.RandomPositionInSphere(radius);
}
