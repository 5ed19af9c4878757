/*
 * Plugs the colour text extensions into StringConverter, passing the caller's fallback on to
 * LoadToColor.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class ColorStringConverter : StringConverter<Color>
{
    public override string ToString(Color value) => value.SaveToString();

    public override Color FromString(string? value, Color defaultValue = default) => value.LoadToColor(defaultValue);
}
