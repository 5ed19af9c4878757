using Corvane.Structs;
using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>Texts of colours, and copies with one thing changed.</summary>
public static class ColorExtension
{
    public static string SaveToString(this Color color) =>
        $"{color.R.SaveToString()},{color.G.SaveToString()},{color.B.SaveToString()},{color.A.SaveToString()}";

    /// <summary>Alpha comes first: "#AARRGGBB".</summary>
    public static string ToHexString(this Color color, string prefix = "#")
    {
        var (r, g, b, a) = (Color32)color;
        return $"{prefix}{a:X2}{r:X2}{g:X2}{b:X2}";
    }

    public static Color NewR(this Color color, float r) => color with { R = r };

    public static Color NewG(this Color color, float g) => color with { G = g };

    public static Color NewB(this Color color, float b) => color with { B = b };

    public static Color NewA(this Color color, float a) => color with { A = a };

    public static HSVColor ToHSV(this Color color) => new(color);

    /// <summary>An opaque copy with another hue, from 0 to 359.</summary>
    public static Color NewH(this Color color, int h) => new HSVColor(color) { h = h }.RGB;

    /// <summary>An opaque copy with another saturation, from 0 to 255.</summary>
    public static Color NewS(this Color color, int s) => new HSVColor(color) { s = s }.RGB;

    /// <summary>An opaque copy with another value, from 0 to 255.</summary>
    public static Color NewV(this Color color, int v) => new HSVColor(color) { v = v }.RGB;

    public static Color Fade(this Color from, float a, float t) => from.NewA(Scalar.Lerp(from.A, a, t));

    public static Color Tint(this Color from, Color to, float t) => Color.Lerp(from, to, t);

    public static Color[] RandomAllot(this Color color, int sourceCount, int targetCount) => Rand.Allot(color, sourceCount, targetCount);

    public static Color[] RandomAllot(this Color color, Color defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(color, defaultValue, sourceCount, targetCount);
}
