/*
 * Lets generic code write and read doubles through extensions, with 0 as the omitted fallback.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class DoubleStringConverter : StringConverter<double>
{
    public override string ToString(double value) => value.SaveToString();

    public override double FromString(string? value, double defaultValue = 0) => value.LoadToDouble(defaultValue);
}
