using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// Lets one body of arithmetic serve every kind of value, as four numbers. It knows singles, integers, vectors,
/// colours and rectangles. The compiler keeps only the branch of the type at hand, and boxes nothing.
/// </summary>
public static class TweenValue
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Pack<T>(T value) where T : struct => value switch
    {
        float number => new(number, 0, 0, 0),
        int number => new(number, 0, 0, 0),
        Vector2 vector => new(vector, 0, 0),
        Vector3 vector => new(vector, 0),
        Vector4 vector => vector,
        Color color => (Vector4)color,
        Color32 color => (Vector4)(Color)color,
        Rect rect => new(rect.X, rect.Y, rect.Width, rect.Height),
        _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened."),
    };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Unpack<T>(Vector4 packed) where T : struct =>
        typeof(T) == typeof(float) ? Unsafe.BitCast<float, T>(packed.X)
        : typeof(T) == typeof(int) ? Unsafe.BitCast<int, T>(Scalar.RoundToInt(packed.X))
        : typeof(T) == typeof(Vector2) ? Unsafe.BitCast<Vector2, T>(packed.AsVector2())
        : typeof(T) == typeof(Vector3) ? Unsafe.BitCast<Vector3, T>(packed.AsVector3())
        : typeof(T) == typeof(Color32) ? Unsafe.BitCast<Color32, T>((Color)packed)
        : Unsafe.BitCast<Vector4, T>(packed);
}
