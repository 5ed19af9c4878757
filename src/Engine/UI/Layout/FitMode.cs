/*
 * Selects which measured size ContentSizeFitter applies along an axis, if any.
 */
namespace Corvane.Engine;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
