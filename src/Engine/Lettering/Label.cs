using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>What all texts share. They are set in the system's fonts, and painted anew for the size they have on screen.</summary>
public abstract partial class Label : Graphic, ILayoutElement
{
    public const string DefaultFont = "sans-serif";

    private readonly Paragraphs paragraphs = new();
    private bool isRead;

    /// <summary>The line width when a layout last asked; at another one the height it was told may be wrong.</summary>
    private float measuredAt;

    private protected Label()
    {
    }

    [field: Stored]
    [AllowNull]
    public string Text { get; set => Reword(ref field, value ?? ""); } = "";

    /// <summary>The name of a font family of the system. Other fonts supply the characters that it lacks.</summary>
    [field: Stored]
    public string Font { get; set => Reword(ref field, value); } = DefaultFont;

    [field: Stored]
    public float FontSize { get; set => Reword(ref field, value); } = 24;

    [field: Stored]
    public bool Bold { get; set => Reword(ref field, value); }

    /// <summary>Whether the tags of <see cref="RichText"/> are followed, rather than shown.</summary>
    [field: Stored]
    public bool ReadsTags { get; set => Reword(ref field, value); } = true;

    /// <summary>Whether lines end at the edge of the rectangle. Too many lines run over it either way.</summary>
    [field: Stored]
    public bool Wraps { get; set => ChangeSize(ref field, value); } = true;

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    [field: Stored]
    public float LineSpacing { get; set => ChangeSize(ref field, value); } = 1;

    [field: Stored]
    public TextAlignment Alignment { get; set => Change(ref field, value); }

    /// <summary>The characters of the text, spaces included and tags left out.</summary>
    public int CharacterCount => Paragraphs.Letters.Length;

    /// <summary>The width at which no line needs to wrap.</summary>
    public float PreferredWidth => Paragraphs.SizeAt(float.PositiveInfinity, LineSpacing).X;

    /// <summary>The height of the lines at the present width.</summary>
    public float PreferredHeight => Paragraphs.SizeAt(LineWidth, LineSpacing).Y;

    /// <summary>The rectangle that the text is set in, in the units of the font size.</summary>
    private protected virtual Rect Area => UIRect.Rect;

    private float LineWidth => Wraps && Area.Width > 0 ? Area.Width : float.PositiveInfinity;

    private Paragraphs Paragraphs
    {
        get
        {
            if (!isRead)
                paragraphs.Read(Text, Font, new(MathF.Max(FontSize, 0), Bold, Italic: false), ReadsTags);
            isRead = true;
            return paragraphs;
        }
    }

    public LayoutSize Measure(UIAxis axis)
    {
        measuredAt = LineWidth;
        return new(0, axis == UIAxis.Horizontal ? PreferredWidth : PreferredHeight);
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        if (LineWidth != measuredAt)
            Layout.MarkDirty(this);
    }

    /// <summary>Stores a setting that the letters depend on.</summary>
    private void Reword<T>(ref T setting, T value) => isRead &= !ChangeSize(ref setting, value);
}
