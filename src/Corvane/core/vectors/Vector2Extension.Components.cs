/*
 * Changes components of a 2D vector by setting, offsetting, scaling, mirroring or blending.
 * Vector2 is a struct, so the caller's vector stays as it was and only the result carries the
 * change. MirrorX and MirrorY build on the offsets, LerpX and LerpY on NewX and NewY.
 */
namespace Corvane.Extensions;

// The letters in a name say which components change; the others are copied.
public static partial class Vector2Extension
{
    public static Vector2 NewX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 NewY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 OffsetX(this Vector2 v, float x) => v with { X = v.X + x };

    public static Vector2 OffsetY(this Vector2 v, float y) => v with { Y = v.Y + y };

    public static Vector2 Offset(this Vector2 v, float x, float y) => v + new Vector2(x, y);

    public static Vector2 ScaleX(this Vector2 v, float x) => v with { X = v.X * x };

    public static Vector2 ScaleY(this Vector2 v, float y) => v with { Y = v.Y * y };

    public static Vector2 Scale(this Vector2 v, float x, float y) => v * new Vector2(x, y);

    /// <summary>
    /// Goes twice the way to the line at x: 3 mirrored at 1 gives 3 + (1 - 3) * 2 = -1.
    /// </summary>
    public static Vector2 MirrorX(this Vector2 v, float x = 0) => v.OffsetX((x - v.X) * 2);

    public static Vector2 MirrorY(this Vector2 v, float y = 0) => v.OffsetY((y - v.Y) * 2);

    public static Vector2 LerpX(this Vector2 v, float x, float t) => v.NewX(Scalar.Lerp(v.X, x, t));

    public static Vector2 LerpY(this Vector2 v, float y, float t) => v.NewY(Scalar.Lerp(v.Y, y, t));

    /// <summary>
    /// Each step touches its own component only, so their order does not matter.
    /// </summary>
    public static Vector2 Lerp(this Vector2 v, float x, float y, float tx, float ty) => v.LerpX(x, tx).LerpY(y, ty);
}
