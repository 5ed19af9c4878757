using System.Globalization;

namespace Corvane.Engine;

/// <summary>A colour of four bytes, laid out as pixels and vertices hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; null for any other text.</summary>
    public static Color32? FromHex(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var number))
            return null;
        var rgba = digits.Length == 6 ? number << 8 | 0xFF : number;
        return new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }

    public static implicit operator Color32(Color color)
    {
        var scaled = Vector4.Round(Vector4.Clamp((Vector4)color, Vector4.Zero, Vector4.One) * 255);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public static implicit operator Color(Color32 color) => (Color)(new Vector4(color.R, color.G, color.B, color.A) / 255);

    public override readonly string ToString() => $"RGBA({R}, {G}, {B}, {A})";
}
