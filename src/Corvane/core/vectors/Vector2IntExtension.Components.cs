namespace Corvane.Extensions;

// The letters in a name say which components change; the others are copied.
public static partial class Vector2IntExtension
{
    public static Vector2Int NewX(this Vector2Int v, int x) => v with { X = x };

    public static Vector2Int NewY(this Vector2Int v, int y) => v with { Y = y };

    public static Vector2Int OffsetX(this Vector2Int v, int x) => v with { X = v.X + x };

    public static Vector2Int OffsetY(this Vector2Int v, int y) => v with { Y = v.Y + y };

    public static Vector2Int ScaleX(this Vector2Int v, int x) => v with { X = v.X * x };

    public static Vector2Int ScaleY(this Vector2Int v, int y) => v with { Y = v.Y * y };
}
