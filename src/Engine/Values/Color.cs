namespace Corvane.Engine;

/// <summary>A colour with straight alpha; channels normally run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Color operator +(Color a, Color b) => (Color)((Vector4)a + (Vector4)b);
    public static Color operator -(Color a, Color b) => (Color)((Vector4)a - (Vector4)b);
    public static Color operator *(Color a, Color b) => (Color)((Vector4)a * (Vector4)b);
    public static Color operator *(Color color, float factor) => (Color)((Vector4)color * factor);

    public static explicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);
    public static explicit operator Color(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}
