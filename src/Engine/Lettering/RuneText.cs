namespace Corvane.Engine;

/// <summary>
/// A label with an outline and a glow, whose characters can be shown one by one. It follows its shared <see cref="Style"/>
/// in every value that has not been set on the label itself. The alpha of its colour fades all three layers.
/// </summary>
public abstract class RuneText : Label
{
    [Stored] private RuneStyle? style;
    [Stored] private Color? faceColor;
    [Stored] private Color? outlineColor;
    [Stored] private float? outlineWidth;
    [Stored] private Color? glowColor;
    [Stored] private float? glowWidth;
    private (Ink Glow, Ink Outline, Ink Face) inks;

    private protected RuneText()
    {
    }

    /// <summary>The style itself, not a copy: a change to it shows on every label that shares it.</summary>
    public RuneStyle Style { get => style.OrNull() ?? RuneStyle.Default; set => style = value; }

    /// <summary>Multiplies the colour of the letters, and leaves outline and glow alone.</summary>
    public Color FaceColor { get => faceColor ?? Style.FaceColor; set => faceColor = value; }

    public Color OutlineColor { get => outlineColor ?? Style.OutlineColor; set => outlineColor = value; }

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the font size.</summary>
    public float OutlineWidth { get => outlineWidth ?? Style.OutlineWidth; set => outlineWidth = value; }

    public Color GlowColor { get => glowColor ?? Style.GlowColor; set => glowColor = value; }

    /// <summary>How far the glow reaches beyond the letters, as a fraction of the font size.</summary>
    public float GlowWidth { get => glowWidth ?? Style.GlowWidth; set => glowWidth = value; }

    /// <summary>How many of the <see cref="Label.CharacterCount"/> characters are drawn. The others keep their room.</summary>
    [field: Stored]
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    private protected override void PrepareToDraw(Camera? camera)
    {
        base.PrepareToDraw(camera);
        Change(ref inks.Glow, new(GlyphLayer.Glow, GlowColor, GlowWidth, GlowWidth > 0 ? MaxVisibleCharacters : 0));
        Change(ref inks.Outline, new(GlyphLayer.Outline, OutlineColor, OutlineWidth, OutlineWidth > 0 ? MaxVisibleCharacters : 0));
        Change(ref inks.Face, new(GlyphLayer.Face, FaceColor, 0, MaxVisibleCharacters));
    }

    private protected override bool AddLayers(Mesh mesh, float size) =>
        AddLayer(mesh, size, inks.Glow) && AddLayer(mesh, size, inks.Outline) && AddLayer(mesh, size, inks.Face);
}
