/*
 * Plugs the float text extensions into StringConverter, handing LoadToFloat 0 when no fallback is
 * given.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class FloatStringConverter : StringConverter<float>
{
    public override string ToString(float value) => value.SaveToString();

    public override float FromString(string? value, float defaultValue = 0) => value.LoadToFloat(defaultValue);
}
