/*
 * Forwards int text work to SaveToString and LoadToInt, with 0 as the omitted fallback.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class IntStringConverter : StringConverter<int>
{
    public override string ToString(int value) => value.SaveToString();

    public override int FromString(string? value, int defaultValue = 0) => value.LoadToInt(defaultValue);
}
