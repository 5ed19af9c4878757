namespace Corvane.Utils;

/// <summary>A text is its own text form, a missing one too: the default is never used.</summary>
public class StringStringConverter : StringConverter<string?>
{
    public override string? ToString(string? value) => value;

    public override string? FromString(string? value, string? defaultValue = null) => value;
}
