/*
 * Lets generic code handle Vector2 as text by forwarding to SaveToString and LoadToVector2.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class Vector2StringConverter : StringConverter<Vector2>
{
    public override string ToString(Vector2 value) => value.SaveToString();

    public override Vector2 FromString(string? value, Vector2 defaultValue = default) => value.LoadToVector2(defaultValue);
}
