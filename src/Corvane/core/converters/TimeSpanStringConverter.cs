/*
 * Forwards TimeSpan text work to the extensions; an omitted fallback is default(TimeSpan), which
 * is TimeSpan.Zero.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class TimeSpanStringConverter : StringConverter<TimeSpan>
{
    public override string ToString(TimeSpan value) => value.SaveToString();

    public override TimeSpan FromString(string? value, TimeSpan defaultValue = default) => value.LoadToTimeSpan(defaultValue);
}
