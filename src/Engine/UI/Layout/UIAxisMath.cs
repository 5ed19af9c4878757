namespace Corvane.Engine;

/// <summary>Lets code be written once for both axes.</summary>
public static class UIAxisMath
{
    public static float Along(this Vector2 vector, UIAxis axis) => vector[(int)axis];

    /// <summary>The vector with its component along an axis replaced.</summary>
    public static Vector2 With(this Vector2 vector, UIAxis axis, float value) => vector.WithElement((int)axis, value);
}
