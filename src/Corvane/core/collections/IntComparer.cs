/*
 * Orders boxed ints, descending by swapping the operands; a null or another boxed type throws.
 */
using System.Collections;

namespace Corvane.Extensions;

/// <summary>Orders untyped values that hold integers.</summary>
public class IntComparer(bool descent) : IComparer
{
    public bool descent = descent;

    public virtual int Compare(object? x, object? y) => descent ? ((int)y!).CompareTo((int)x!) : ((int)x!).CompareTo((int)y!);
}
