/*
 * Replaces, shifts or multiplies chosen components of an integer vector. A with expression works
 * on a copy, so the caller's vector stays as it was and the returned one has to be used. The
 * overloads that take a pair unpack it and call the one with separate numbers.
 */
namespace Corvane.Extensions;

// The letters in a name say which components change; the others are copied.
public static partial class Vector3IntExtension
{
    public static Vector3Int NewX(this Vector3Int v, int x) => v with { X = x };

    public static Vector3Int NewY(this Vector3Int v, int y) => v with { Y = y };

    public static Vector3Int NewZ(this Vector3Int v, int z) => v with { Z = z };

    public static Vector3Int NewXY(this Vector3Int v, int x, int y) => v with { X = x, Y = y };

    public static Vector3Int NewXY(this Vector3Int v, Vector2Int w) => v.NewXY(w.X, w.Y);

    public static Vector3Int NewXZ(this Vector3Int v, int x, int z) => v with { X = x, Z = z };

    /// <summary>
    /// The pair's y lands in z: (1, 2, 3) with the pair (7, 9) gives (7, 2, 9).
    /// </summary>
    public static Vector3Int NewXZ(this Vector3Int v, Vector2Int w) => v.NewXZ(w.X, w.Y);

    public static Vector3Int NewYZ(this Vector3Int v, int y, int z) => v with { Y = y, Z = z };

    /// <summary>
    /// The pair shifts by one place, its x to y and its y to z: (1, 2, 3) with (7, 9) gives (1, 7,
    /// 9).
    /// </summary>
    public static Vector3Int NewYZ(this Vector3Int v, Vector2Int w) => v.NewYZ(w.X, w.Y);

    public static Vector3Int OffsetX(this Vector3Int v, int x) => v with { X = v.X + x };

    public static Vector3Int OffsetY(this Vector3Int v, int y) => v with { Y = v.Y + y };

    public static Vector3Int OffsetZ(this Vector3Int v, int z) => v with { Z = v.Z + z };

    public static Vector3Int OffsetXY(this Vector3Int v, int x, int y) => v with { X = v.X + x, Y = v.Y + y };

    public static Vector3Int OffsetXZ(this Vector3Int v, int x, int z) => v with { X = v.X + x, Z = v.Z + z };

    public static Vector3Int OffsetYZ(this Vector3Int v, int y, int z) => v with { Y = v.Y + y, Z = v.Z + z };

    /// <summary>
    /// A factor of -1 mirrors the component and 0 flattens it.
    /// </summary>
    public static Vector3Int ScaleX(this Vector3Int v, int x) => v with { X = v.X * x };

    public static Vector3Int ScaleY(this Vector3Int v, int y) => v with { Y = v.Y * y };

    public static Vector3Int ScaleZ(this Vector3Int v, int z) => v with { Z = v.Z * z };

    public static Vector3Int ScaleXY(this Vector3Int v, int x, int y) => v with { X = v.X * x, Y = v.Y * y };

    public static Vector3Int ScaleXZ(this Vector3Int v, int x, int z) => v with { X = v.X * x, Z = v.Z * z };

    public static Vector3Int ScaleYZ(this Vector3Int v, int y, int z) => v with { Y = v.Y * y, Z = v.Z * z };
}
