/*
 * Forwards DateTime text work to the extensions; an omitted fallback is default(DateTime), which
 * is DateTime.MinValue.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class DateTimeStringConverter : StringConverter<DateTime>
{
    public override string ToString(DateTime value) => value.SaveToString();

    public override DateTime FromString(string? value, DateTime defaultValue = default) => value.LoadToDateTime(defaultValue);
}
