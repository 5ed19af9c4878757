/*
 * Turns 2D vectors into texts, whole-number vectors and 3D vectors, and does arithmetic on them
 * component by component. Much is handed on: the whole-number 3D conversions and SnapBy go through
 * XY0 to the 3D methods, the Lerp overloads end in the one that takes a fraction for each
 * component, and the random methods use Rand. Division follows floating-point rules, so a zero
 * divisor gives infinity or NaN instead of an exception.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>Texts, conversions and arithmetic of 2D vectors. Each operation gives a new value.</summary>
public static partial class Vector2Extension
{
    public static string SaveToString(this Vector2 v) => $"{v.X.SaveToString()},{v.Y.SaveToString()}";

    /// <summary>A text for people, in the current culture.</summary>
    public static string Info(this Vector2 v) => $"({v.X}, {v.Y})";

    public static void PrintInfo(this Vector2 v, string title) => ConsoleLog.Info($"{title}:{v.Info()}");

    public static Vector3 ToV3(this Vector2 v) => v.XY0;

    /// <summary>Lays the vector on the ground: its y becomes z.</summary>
    public static Vector3 XZToV3(this Vector2 v) => new(v.X, 0, v.Y);

    /// <summary>
    /// The cast cuts toward zero: 1.9 becomes 1 and -1.9 becomes -1.
    /// </summary>
    public static Vector2Int ToV2Int(this Vector2 v) => new((int)v.X, (int)v.Y);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static Vector2Int RoundToV2Int(this Vector2 v) => Vector2.Round(v).ToV2Int();

    /// <summary>
    /// Rounds upward first, 1.2 to 2 and -1.2 to -1, so the cast in ToV2Int has no fraction left to
    /// cut.
    /// </summary>
    public static Vector2Int CeilToV2Int(this Vector2 v) => Vector2.Round(v, MidpointRounding.ToPositiveInfinity).ToV2Int();

    public static Vector3Int ToV3Int(this Vector2 v) => v.XY0.ToV3Int();

    public static Vector3Int RoundToV3Int(this Vector2 v) => v.XY0.RoundToV3Int();

    public static Vector3Int CeilToV3Int(this Vector2 v) => v.XY0.CeilToV3Int();

    /// <summary>
    /// Subtracting from zero keeps a zero component at plain 0, where negating it would give -0.
    /// </summary>
    public static Vector2 Mirror(this Vector2 v) => Vector2.Zero - v;

    /// <summary>
    /// (3, 0) mirrored at the pivot (1, 1) gives (-1, 2).
    /// </summary>
    public static Vector2 Mirror(this Vector2 v, Vector2 pivot) => v + (pivot - v) * 2;

    /// <summary>Moves each component by its own fraction, held to 0..1.</summary>
    public static Vector2 Lerp(this Vector2 v, Vector2 u, Vector2 t) => v.Lerp(u.X, u.Y, t.X, t.Y);

    public static Vector2 Lerp(this Vector2 v, Vector2 u, float t) => Lerp(v, u, new Vector2(t));

    public static Vector2 Multiple(this Vector2 v, float x, float y) => v.Scale(x, y);

    public static Vector2 Multiple(this Vector2 v, Vector2 u) => v * u;

    public static Vector2 Divide(this Vector2 v, float x, float y) => v / new Vector2(x, y);

    public static Vector2 Divide(this Vector2 v, Vector2 u) => v / u;

    public static float AspectRatio(this Vector2 v) => v.X / v.Y;

    /// <summary>
    /// Negative when exactly one component is negative and the other is positive.
    /// </summary>
    public static float Area(this Vector2 v) => v.X * v.Y;

    public static bool IsUniformScale(this Vector2 v) => Scalar.Approximately(v.X, v.Y);

    /// <inheritdoc cref="Vector3Extension.SnapBy"/>
    public static Vector2 SnapBy(this Vector2 v, Vector2 u) => v.XY0.SnapBy(u.XY0).XY;

    /// <summary>
    /// The argument caps each component from above: (5, 1) with (3, 2) gives (3, 1). Max is the
    /// counterpart from below.
    /// </summary>
    public static Vector2 Min(this Vector2 v, Vector2 min) => Vector2.Min(v, min);

    public static Vector2 Max(this Vector2 v, Vector2 max) => Vector2.Max(v, max);

    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) =>
        new(Scalar.Clamp(v.X, min.X, max.X), Scalar.Clamp(v.Y, min.Y, max.Y));

    public static Vector2 Clamp(this Vector2 v, Rect rect) => Clamp(v, rect.Min, rect.Max);

    /// <summary>Reads the vector as a range, both ends included.</summary>
    public static float RandomBetweenXY(this Vector2 v) => Rand.Between(v.X, v.Y);

    public static Vector2[] RandomAllot(this Vector2 v, int sourceCount, int targetCount) => Rand.Allot(v, sourceCount, targetCount);

    public static Vector2[] RandomAllot(this Vector2 v, Vector2 defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(v, defaultValue, sourceCount, targetCount);
}
