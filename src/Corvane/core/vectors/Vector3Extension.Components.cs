/*
 * Changes one, two or all three components of a 3D vector by setting, offsetting, scaling,
 * mirroring or blending. Vector3 is a struct, so each method works on a copy and only the returned
 * vector carries the change. The Mirror methods build on the offsets and the single Lerps on NewX,
 * NewY and NewZ, while the combined Lerps chain the single ones. The arc and sector methods use
 * NewXZ to lay their 2D results on the ground.
 */
namespace Corvane.Extensions;

// The letters in a name say which components change; the others are copied.
public static partial class Vector3Extension
{
    public static Vector3 NewX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 NewY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 NewZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 NewXY(this Vector3 v, float x, float y) => v with { X = x, Y = y };

    public static Vector3 NewXY(this Vector3 v, Vector2 w) => v.NewXY(w.X, w.Y);

    public static Vector3 NewXZ(this Vector3 v, float x, float z) => v with { X = x, Z = z };

    /// <summary>
    /// The second component of w lands in z, not y: (1, 2, 3) with (7, 9) gives (7, 2, 9), so the
    /// height stays.
    /// </summary>
    public static Vector3 NewXZ(this Vector3 v, Vector2 w) => v.NewXZ(w.X, w.Y);

    public static Vector3 NewYZ(this Vector3 v, float y, float z) => v with { Y = y, Z = z };

    /// <summary>
    /// Both components move one place along, w.X to y and w.Y to z: (1, 2, 3) with (7, 9) gives (1,
    /// 7, 9).
    /// </summary>
    public static Vector3 NewYZ(this Vector3 v, Vector2 w) => v.NewYZ(w.X, w.Y);

    public static Vector3 OffsetX(this Vector3 v, float x) => v with { X = v.X + x };

    public static Vector3 OffsetY(this Vector3 v, float y) => v with { Y = v.Y + y };

    public static Vector3 OffsetZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    public static Vector3 OffsetXY(this Vector3 v, float x, float y) => v with { X = v.X + x, Y = v.Y + y };

    public static Vector3 OffsetXZ(this Vector3 v, float x, float z) => v with { X = v.X + x, Z = v.Z + z };

    public static Vector3 OffsetYZ(this Vector3 v, float y, float z) => v with { Y = v.Y + y, Z = v.Z + z };

    public static Vector3 Offset(this Vector3 v, float x, float y, float z) => v + new Vector3(x, y, z);

    public static Vector3 ScaleX(this Vector3 v, float x) => v with { X = v.X * x };

    public static Vector3 ScaleY(this Vector3 v, float y) => v with { Y = v.Y * y };

    public static Vector3 ScaleZ(this Vector3 v, float z) => v with { Z = v.Z * z };

    public static Vector3 ScaleXY(this Vector3 v, float x, float y) => v with { X = v.X * x, Y = v.Y * y };

    public static Vector3 ScaleXZ(this Vector3 v, float x, float z) => v with { X = v.X * x, Z = v.Z * z };

    public static Vector3 ScaleYZ(this Vector3 v, float y, float z) => v with { Y = v.Y * y, Z = v.Z * z };

    /// <summary>
    /// Multiplies component by component, so a factor of 1 leaves its component alone.
    /// </summary>
    public static Vector3 Scale(this Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    /// <summary>
    /// Reflects in the plane at the given x, by default the one through the origin: 4 mirrored at 1
    /// gives 4 + (1 - 4) * 2 = -2.
    /// </summary>
    public static Vector3 MirrorX(this Vector3 v, float x = 0) => v.OffsetX((x - v.X) * 2);

    public static Vector3 MirrorY(this Vector3 v, float y = 0) => v.OffsetY((y - v.Y) * 2);

    public static Vector3 MirrorZ(this Vector3 v, float z = 0) => v.OffsetZ((z - v.Z) * 2);

    /// <summary>
    /// The fraction t is the share of the way from v.X to x: from 2 toward 10 with t = 0.25 gives
    /// 4.
    /// </summary>
    public static Vector3 LerpX(this Vector3 v, float x, float t) => v.NewX(Scalar.Lerp(v.X, x, t));

    public static Vector3 LerpY(this Vector3 v, float y, float t) => v.NewY(Scalar.Lerp(v.Y, y, t));

    public static Vector3 LerpZ(this Vector3 v, float z, float t) => v.NewZ(Scalar.Lerp(v.Z, z, t));

    public static Vector3 LerpXY(this Vector3 v, float x, float y, float tx, float ty) => v.LerpX(x, tx).LerpY(y, ty);

    public static Vector3 LerpXZ(this Vector3 v, float x, float z, float tx, float tz) => v.LerpX(x, tx).LerpZ(z, tz);

    public static Vector3 LerpYZ(this Vector3 v, float y, float z, float ty, float tz) => v.LerpY(y, ty).LerpZ(z, tz);

    /// <summary>
    /// Each step reads and writes its own component only, so an earlier one cannot disturb a later
    /// one.
    /// </summary>
    public static Vector3 Lerp(this Vector3 v, float x, float y, float z, float tx, float ty, float tz) =>
        v.LerpX(x, tx).LerpY(y, ty).LerpZ(z, tz);
}
