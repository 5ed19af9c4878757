/*
 * Lets generic code handle Bounds as text by forwarding to SaveToString and LoadToBounds.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class BoundsStringConverter : StringConverter<Bounds>
{
    public override string ToString(Bounds value) => value.SaveToString();

    public override Bounds FromString(string? value, Bounds defaultValue = default) => value.LoadToBounds(defaultValue);
}
