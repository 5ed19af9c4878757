/*
 * Lets generic code write and read bools through the SaveToString and LoadToBool extensions.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class BoolStringConverter : StringConverter<bool>
{
    public override string ToString(bool value) => value.SaveToString();

    public override bool FromString(string? value, bool defaultValue = false) => value.LoadToBool(defaultValue);
}
