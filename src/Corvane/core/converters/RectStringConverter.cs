/*
 * Plugs the Rect text extensions into StringConverter, passing the caller's fallback on to
 * LoadToRect.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class RectStringConverter : StringConverter<Rect>
{
    public override string ToString(Rect value) => value.SaveToString();

    public override Rect FromString(string? value, Rect defaultValue = default) => value.LoadToRect(defaultValue);
}
