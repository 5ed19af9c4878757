/*
 * Turns pairs of whole numbers into texts and other vectors, and multiplies, divides, clamps and
 * draws from them. Widening to three components puts 0 in z. Divide takes that route through
 * Vector3IntExtension, so z is 0 in both operands there and it depends on how that method treats a
 * zero divisor. The random methods hand X to Rand as the lower end and Y as the upper.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>Texts, conversions and arithmetic of pairs of whole numbers. Overflow wraps round.</summary>
public static partial class Vector2IntExtension
{
    public static string SaveToString(this Vector2Int v) => $"{v.X},{v.Y}";

    public static string Info(this Vector2Int v) => $"({v.X}, {v.Y})";

    public static void PrintInfo(this Vector2Int v, string title) => ConsoleLog.Info($"{title}:{v.Info()}");

    /// <summary>
    /// A float holds whole numbers exactly up to 16777216; beyond that neighbours can fall
    /// together, as 16777217 becomes 16777216.
    /// </summary>
    public static Vector2 ToV2(this Vector2Int v) => new(v.X, v.Y);

    public static Vector3 ToV3(this Vector2Int v) => new(v.X, v.Y, 0);

    public static Vector3Int ToV3Int(this Vector2Int v) => new(v.X, v.Y, 0);

    /// <summary>
    /// A product too large for an int wraps: 65536 by 65536 gives 0.
    /// </summary>
    public static int Area(this Vector2Int v) => v.X * v.Y;

    public static bool IsUniformScale(this Vector2Int v) => v.X == v.Y;

    public static Vector2Int GetScaled(this Vector2Int v, Vector2Int u) => new(v.X * u.X, v.Y * u.Y);

    public static Vector2Int Multiple(this Vector2Int v, Vector2Int u) => v.GetScaled(u);

    /// <inheritdoc cref="Vector3IntExtension.Divide"/>
    public static Vector2Int Divide(this Vector2Int v, Vector2Int u) => v.ToV3Int().Divide(u.ToV3Int()).ToV2Int();

    public static Vector2Int Clamp(this Vector2Int v, Vector2Int min, Vector2Int max) =>
        new(Scalar.Clamp(v.X, min.X, max.X), Scalar.Clamp(v.Y, min.Y, max.Y));

    public static Vector2Int Clamp(this Vector2Int v, IntRect rect) => v.Clamp(rect.Min, rect.Max);

    /// <summary>Reads the vector as the range from x up to, but without, y.</summary>
    public static int RandomBetweenXY(this Vector2Int v) => Rand.Between(v.X, v.Y);

    /// <inheritdoc cref="Rand.Perm(int, int)"/>
    public static int[] PermBetweenXY(this Vector2Int v) => Rand.Perm(v.X, v.Y);

    /// <inheritdoc cref="Rand.Select(int, int, int)"/>
    public static int[]? RandomSelectBetweenXY(this Vector2Int v, int count) => Rand.Select(v.X, v.Y, count);
}
