/*
 * Combinable axis bits, of which Choose tests X, Y and Z.
 */
namespace Corvane.Engine;

[Flags]
public enum AxisConstraint
{
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    W = 16,
}
