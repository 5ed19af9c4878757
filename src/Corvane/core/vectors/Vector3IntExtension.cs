/*
 * Offers for integer vectors many of the calls that float vectors have, under the same names, but
 * computes in whole numbers, so comparisons are exact and products can overflow.
 */
namespace Corvane.Extensions;

/// <summary>Texts, conversions and arithmetic of triples of whole numbers. Overflow wraps round.</summary>
public static partial class Vector3IntExtension
{
    public static string SaveToString(this Vector3Int v) => $"{v.X},{v.Y},{v.Z}";

    public static string Info(this Vector3Int v) => $"({v.X}, {v.Y}, {v.Z})";

    public static void PrintInfo(this Vector3Int v, string title) => ConsoleLog.Info($"{title}:{v.Info()}");

    public static Vector2 ToV2(this Vector3Int v) => new(v.X, v.Y);

    public static Vector2Int ToV2Int(this Vector3Int v) => new(v.X, v.Y);

    /// <summary>
    /// A float holds whole numbers exactly only up to 16777216; beyond that, neighbours can merge,
    /// as 16777217 becomes 16777216.
    /// </summary>
    public static Vector3 ToV3(this Vector3Int v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Gives the vector back as it is, so that a call written for float vectors also compiles here.
    /// </summary>
    public static Vector3Int ToV3Int(this Vector3Int v) => v;

    /// <summary>
    /// Keeps the sign, and wraps for large sizes: 2000 along each axis gives -589934592.
    /// </summary>
    public static int Volume(this Vector3Int v) => v.X * v.Y * v.Z;

    public static bool IsUniformScale(this Vector3Int v) => v.X == v.Y && v.Y == v.Z;

    public static Vector3Int GetScaled(this Vector3Int v, Vector3Int u) => new(v.X * u.X, v.Y * u.Y, v.Z * u.Z);

    public static Vector3Int Multiple(this Vector3Int v, Vector3Int u) => v.GetScaled(u);

    /// <summary>Divides toward zero. A component that is divided by 0 becomes 0.</summary>
    public static Vector3Int Divide(this Vector3Int v, Vector3Int u) => new(v.X.Divide(u.X), v.Y.Divide(u.Y), v.Z.Divide(u.Z));

    public static Vector3Int Clamp(this Vector3Int v, Vector3Int min, Vector3Int max) =>
        new(Scalar.Clamp(v.X, min.X, max.X), Scalar.Clamp(v.Y, min.Y, max.Y), Scalar.Clamp(v.Z, min.Z, max.Z));

    public static Vector3Int Clamp(this Vector3Int v, IntBounds bounds) => v.Clamp(bounds.Min, bounds.Max);
}
