/*
 * Plugs the Vector3 text extensions into StringConverter, passing the caller's fallback on to
 * LoadToVector3.
 */
using Corvane.Extensions;

namespace Corvane.Utils;

public class Vector3StringConverter : StringConverter<Vector3>
{
    public override string ToString(Vector3 value) => value.SaveToString();

    public override Vector3 FromString(string? value, Vector3 defaultValue = default) => value.LoadToVector3(defaultValue);
}
