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

    /// <summary>An opaque colour from three fractions. The hue goes round, so that 0 and 1 are both red.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        var sixths = Scalar.Repeat(hue, 1) * 6;
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int shift)
        {
            var place = (sixths + shift) % 6;
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(place, 4 - place)));
        }
    }

    /// <summary>The inverse of <see cref="FromHsv"/>. A grey has hue 0.</summary>
    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var spread = value - MathF.Min(R, MathF.Min(G, B));
        if (spread == 0 || value == 0)
            return (0, 0, value);

        var sixths = value == R ? (G - B) / spread : value == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Scalar.Repeat(sixths / 6, 1), spread / value, value);
    }

    public static Color operator +(Color a, Color b) => (Color)((Vector4)a + (Vector4)b);
    public static Color operator -(Color a, Color b) => (Color)((Vector4)a - (Vector4)b);
    public static Color operator *(Color a, Color b) => (Color)((Vector4)a * (Vector4)b);
    public static Color operator *(Color color, float factor) => (Color)((Vector4)color * factor);

    public static explicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);
    public static explicit operator Color(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}
