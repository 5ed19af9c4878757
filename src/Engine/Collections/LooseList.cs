using System.Collections;
using System.Runtime.ExceptionServices;

namespace Corvane.Engine;

/// <summary>The list that graphs pass around: items of any kind, missing ones included.</summary>
public sealed class LooseList : List<object?>
{
    public LooseList()
    {
    }

    public LooseList(int capacity) : base(capacity)
    {
    }

    /// <summary>Copies the items of any collection, typed or not.</summary>
    public LooseList(IEnumerable items) : base(items.Cast<object?>())
    {
    }

    /// <summary>Sorts in place. An error of the comparer reaches the caller as it was thrown.</summary>
    public void Sort(IComparer comparer)
    {
        try
        {
            Sort(comparer.Compare);
        }
        catch (InvalidOperationException wrapper) when (wrapper.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
        }
    }
}
