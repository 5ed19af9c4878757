namespace Corvane.Engine;

internal static class AxisConstraints
{
    /// <summary>The components of one vector on the listed axes, and those of another on the rest.</summary>
    public static Vector3 Choose(this AxisConstraint axes, Vector3 listed, Vector3 rest) => new(
        (axes & AxisConstraint.X) != 0 ? listed.X : rest.X,
        (axes & AxisConstraint.Y) != 0 ? listed.Y : rest.Y,
        (axes & AxisConstraint.Z) != 0 ? listed.Z : rest.Z);
}
