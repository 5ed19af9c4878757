namespace Corvane.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    /// <summary>Compares singles, vectors, colours or rectangles number by number.</summary>
    public static void Equal<T>(T expected, T actual, float tolerance = 1e-3f) where T : struct => Assert.True(
        Vector4.LessThanOrEqualAll(Vector4.Abs(TweenValue.Pack(expected) - TweenValue.Pack(actual)), new(tolerance)),
        $"Expected {expected} within {tolerance}, but found {actual}.");

    /// <summary>Checks the colour that the main camera drew for a world point.</summary>
    public static void ColorAt(Picture screen, Vector2 point, Color expected, float tolerance = 0.02f)
    {
        var pixel = Pointer.PixelOf(point);
        Equal<Color>(expected, screen[(int)pixel.X, (int)pixel.Y], tolerance);
    }
}
