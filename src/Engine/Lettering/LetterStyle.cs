namespace Corvane.Engine;

/// <param name="Color">Null where no tag names one, and the label's own colour holds.</param>
internal readonly record struct LetterStyle(float Size, bool Bold, bool Italic, Color32? Color = null)
{
    public LetterStyle With(in RichText.Tag tag) => tag.Kind switch
    {
        RichText.TagKind.Bold => this with { Bold = true },
        RichText.TagKind.Italic => this with { Italic = true },
        RichText.TagKind.Color => this with { Color = tag.Color },
        _ => this with { Size = tag.Size },
    };
}
