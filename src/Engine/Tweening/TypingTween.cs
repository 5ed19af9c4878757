using System.Text;

namespace Corvane.Engine;

/// <summary>
/// Types a text into a label, letter by letter, while the old text gives way from its front. When scrambled, random characters
/// hold the places of the letters to come instead. A relative one types on after the old text; a speed is in letters a second.
/// </summary>
public sealed class TypingTween : Tweener
{
    private const string UpperCase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string LowerCase = "abcdefghijklmnopqrstuvwxyz";
    private const string Numerals = "0123456789";

    private readonly Label label;
    private readonly bool readsTags;
    private readonly TaggedText newText;
    private readonly string[] standIns;
    private readonly StringBuilder line = new();
    private TaggedText oldText = null!;
    private (int Typed, int Erased)? shown;

    /// <param name="readsTags">Tags take no time and are never shown in part; otherwise they are typed like any letters.</param>
    /// <param name="customCharacters">The stand-ins of <see cref="ScrambleMode.Custom"/>; without any, those of all kinds serve.</param>
    public TypingTween(Label label, string? text, float duration, bool readsTags, ScrambleMode scramble, string? customCharacters)
        : base(label, duration)
    {
        (this.label, this.readsTags, Ease) = (label, readsTags, Engine.Ease.Linear);
        newText = new(text ?? "", readsTags);
        standIns = new TaggedText(StandInsOf(scramble, customCharacters), readsTags: false).Letters;
    }

    protected override float Distance => newText.Letters.Length;

    protected override void Capture() => oldText = new(label.Text, readsTags);

    protected override void Apply(float progress, int laps)
    {
        if (progress is > 0 and < 1)
        {
            ShowPart(Scalar.RoundToInt(newText.Letters.Length * progress), Scalar.RoundToInt(oldText.Letters.Length * progress));
            return;
        }

        label.Text = progress <= 0 ? oldText.Whole : IsRelative ? oldText.Whole + newText.Whole : newText.Whole;
        shown = null;
    }

    private static string StandInsOf(ScrambleMode scramble, string? custom) => scramble switch
    {
        ScrambleMode.None => "",
        ScrambleMode.UpperCase => UpperCase,
        ScrambleMode.LowerCase => LowerCase,
        ScrambleMode.Numerals => Numerals,
        ScrambleMode.Custom when !string.IsNullOrEmpty(custom) => custom,
        _ => UpperCase + LowerCase + Numerals,
    };

    private void ShowPart(int typed, int erased)
    {
        if (standIns is [] && shown == (typed, erased))
            return;
        shown = (typed, erased);
        label.Text = Compose(typed, erased);
    }

    private string Compose(int typed, int erased)
    {
        line.Clear().Append(IsRelative ? oldText.Whole : "");
        newText.Write(line, i => i < typed ? newText.Letters[i] : StandInFor(newText.Letters[i]));
        if (!IsRelative && standIns is [])
            oldText.Write(line, i => i < erased ? "" : oldText.Letters[i]);
        return line.ToString();
    }

    // Spaces and line ends stay, so that the words keep their shape.
    private string StandInFor(string letter) =>
        standIns is [] ? "" : string.IsNullOrWhiteSpace(letter) ? letter : standIns[RandomSource.Range(0, standIns.Length)];
}
