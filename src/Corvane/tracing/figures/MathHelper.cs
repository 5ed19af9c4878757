namespace Inkline;

/// <summary>The geometry of sampling figures and following them.</summary>
public static class MathHelper
{
    public const float Eps = 1e-6f;

    /// <summary>The value, pushed out to <see cref="Eps"/> when it is nearer to zero. Zero itself goes up.</summary>
    public static float GetNonZeroValue(float value) => MathF.Abs(value) <= Eps ? (value >= 0 ? Eps : -Eps) : value;

    public static Vector3 GetNonZeroVector(Vector3 point) =>
        new(GetNonZeroValue(point.X), GetNonZeroValue(point.Y), GetNonZeroValue(point.Z));

    public static Vector3 TransformPoint(Vector3 point, Quaternion rotation, Vector3 scale, Vector3 position) =>
        position + rotation.Rotate(point * scale);

    /// <summary>The number of steps that a curve is cut into, from 16 to 64.</summary>
    public static int GetCurveSegmentsCount(Curve curve)
    {
        // Not a true length, but stored piece and point indices depend on exactly this measure.
        var extent = Vector3.DistanceSquared(curve.StartTangent, curve.Start)
            + Vector3.DistanceSquared(curve.Start, curve.End)
            + Vector3.DistanceSquared(curve.StartTangent, curve.End)
            + Vector3.DistanceSquared(curve.EndTangent, curve.StartTangent);
        return (int)Scalar.Clamp(extent / 2, 16, 64);
    }

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Two points, one on either side of <paramref name="a"/>, on the line through it that is perpendicular to a - b.</summary>
    public static Vector2[] GetPerpendiculars(Vector2 a, Vector2 b)
    {
        var along = a - b;
        var across = new Vector2(along.Y, -along.X) * along.Length();
        return [a + across, a - across];
    }

    /// <summary>Whether <paramref name="q"/> lies strictly to the right of the line from <paramref name="b"/> through a.</summary>
    public static bool HalfSpace(Vector2 a, Vector2 b, Vector2 q) => (a.Y - b.Y) * (q.X - b.X) - (a.X - b.X) * (q.Y - b.Y) > 0;

    /// <summary>The signed distance along a line from <paramref name="linePoint"/> to the foot of <paramref name="point"/>.</summary>
    public static float NearestPointOnLine(Vector3 linePoint, Vector3 lineDir, Vector3 point) =>
        Vector3.Dot(point - linePoint, lineDir.Normalized);

    public static Vector3 NearestPointOnFiniteLine(Vector3 start, Vector3 end, Vector3 point)
    {
        var direction = end - start;
        return start + direction.Normalized * Scalar.Clamp(NearestPointOnLine(start, direction, point), 0, direction.Length());
    }
}
