/*
 * Converts, compares and computes with 3D vectors through calls that chain on the value.
 * Conversions to whole numbers cut, round or round up, and those that drop z pass the x-y pair to
 * the 2D method of the same name. The overloads that take one fraction or a bounds value lead to a
 * fuller one beside them, so a change there reaches both.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>Texts, conversions and arithmetic of 3D vectors. Each operation gives a new value.</summary>
public static partial class Vector3Extension
{
    public static string SaveToString(this Vector3 v) => $"{v.XY.SaveToString()},{v.Z.SaveToString()}";

    /// <summary>A text for people, in the current culture.</summary>
    public static string Info(this Vector3 v) => $"({v.X}, {v.Y}, {v.Z})";

    public static void PrintInfo(this Vector3 v, string title) => ConsoleLog.Info($"{title}:{v.Info()}");

    public static Vector2 ToV2(this Vector3 v) => v.XY;

    /// <summary>The point on the ground below: z becomes y.</summary>
    public static Vector2 XZToV2(this Vector3 v) => new(v.X, v.Z);

    public static Vector2Int ToV2Int(this Vector3 v) => v.XY.ToV2Int();

    public static Vector2Int RoundToV2Int(this Vector3 v) => v.XY.RoundToV2Int();

    public static Vector2Int CeilToV2Int(this Vector3 v) => v.XY.CeilToV2Int();

    /// <summary>
    /// The cast cuts toward zero: 1.7 becomes 1 and -1.7 becomes -1.
    /// </summary>
    public static Vector3Int ToV3Int(this Vector3 v) => new((int)v.X, (int)v.Y, (int)v.Z);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static Vector3Int RoundToV3Int(this Vector3 v) => Vector3.Round(v).ToV3Int();

    public static Vector3Int CeilToV3Int(this Vector3 v) => Vector3.Round(v, MidpointRounding.ToPositiveInfinity).ToV3Int();

    /// <summary>
    /// Subtracting from zero keeps a component of 0 at 0, where a minus sign would give -0.
    /// </summary>
    public static Vector3 Mirror(this Vector3 v) => Vector3.Zero - v;

    /// <summary>
    /// Goes twice the way to the pivot: 1 about 3 gives 1 + 2 * 2 = 5.
    /// </summary>
    public static Vector3 Mirror(this Vector3 v, Vector3 pivot) => v + (pivot - v) * 2;

    /// <summary>Moves each component by its own fraction, held to 0..1.</summary>
    public static Vector3 Lerp(this Vector3 v, Vector3 u, Vector3 t) => v.Lerp(u.X, u.Y, u.Z, t.X, t.Y, t.Z);

    public static Vector3 Lerp(this Vector3 v, Vector3 u, float t) => Lerp(v, u, new Vector3(t));

    public static Vector3 Multiple(this Vector3 v, float x, float y, float z) => v.Scale(x, y, z);

    public static Vector3 Multiple(this Vector3 v, Vector3 u) => v * u;

    public static Vector3 Divide(this Vector3 v, float x, float y, float z) => v / new Vector3(x, y, z);

    /// <summary>
    /// A component divided by 0 becomes infinite or NaN; nothing is thrown.
    /// </summary>
    public static Vector3 Divide(this Vector3 v, Vector3 u) => v / u;

    public static float Volume(this Vector3 v) => v.Z * v.XY.Area();

    public static bool IsUniformScale(this Vector3 v) => Scalar.Approximately(v.X, v.Y) && Scalar.Approximately(v.X, v.Z);

    /// <summary>Rounds each component to a multiple of its step; a step of 0 leaves the component alone.</summary>
    public static Vector3 SnapBy(this Vector3 v, Vector3 u) => new(Snap(v.X, u.X), Snap(v.Y, u.Y), Snap(v.Z, u.Z));

    /// <summary>
    /// The smaller component wins, so the argument is an upper limit: (5, 1, 3) with (2, 2, 2)
    /// gives (2, 1, 2).
    /// </summary>
    public static Vector3 Min(this Vector3 v, Vector3 min) => Vector3.Min(v, min);

    public static Vector3 Max(this Vector3 v, Vector3 max) => Vector3.Max(v, max);

    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) =>
        new(v.XY.Clamp(min.XY, max.XY), Scalar.Clamp(v.Z, min.Z, max.Z));

    public static Vector3 Clamp(this Vector3 v, Bounds bounds) => Clamp(v, bounds.Min, bounds.Max);

    public static Vector3[] RandomAllot(this Vector3 v, int sourceCount, int targetCount) => Rand.Allot(v, sourceCount, targetCount);

    public static Vector3[] RandomAllot(this Vector3 v, Vector3 defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(v, defaultValue, sourceCount, targetCount);

    /// <summary>
    /// Without the test a step of 0 would give NaN. A step of 2.5 takes 7.4 to 3 steps, 7.5; halves
    /// go to the even multiple, so 1.25 gives 0.
    /// </summary>
    private static float Snap(float value, float step) => Scalar.Approximately(step, 0) ? value : step * MathF.Round(value / step);
}
