using Corvane.Extensions;

namespace Corvane.Utils;

public class EnumStringConverter : StringConverter<Enum?>
{
    public override string? ToString(Enum? value) => value?.SaveToString();

    /// <summary>Reads a member of the default's enumeration. Without a default there is none to read, which is logged.</summary>
    public override Enum? FromString(string? value, Enum? defaultValue = null)
    {
        StringExtension.ReadEnum(value, defaultValue?.GetType() ?? typeof(Enum), ignoreCase: true, ref defaultValue);
        return defaultValue;
    }
}
