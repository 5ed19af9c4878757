/*
 * Lets generic code handle longs as text by forwarding to SaveToString and LoadToLong.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class LongStringConverter : StringConverter<long>
{
    public override string ToString(long value) => value.SaveToString();

    public override long FromString(string? value, long defaultValue = 0) => value.LoadToLong(defaultValue);
}
