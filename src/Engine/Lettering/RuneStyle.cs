namespace Corvane.Engine;

/// <summary>A look that labels share. Widths are fractions of the font size, and 0 leaves that layer out.</summary>
public sealed class RuneStyle : DataAsset
{
    private static RuneStyle? plain;

    public Color FaceColor = Color.White;
    public Color OutlineColor = Color.Black;
    public float OutlineWidth;
    public Color GlowColor = Color.White;
    public float GlowWidth;

    static RuneStyle() => GameLoop.Stopped += () => plain = null;

    /// <summary>The style of every label that is given none.</summary>
    public static RuneStyle Default => plain = plain.OrNull() ?? new() { Name = "Default" };
}
