using System.Collections;
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>The list that graphs pass around: items of any kind, missing ones included. It is never stored.</summary>
public sealed class LooseList : List<object?>
{
    public LooseList()
    {
    }

    /// <summary>Copies the items of any collection, typed or not.</summary>
    public LooseList(IEnumerable items) : base(items.Cast<object?>())
    {
    }

    /// <summary>Sorts in place, keeping equal items in order. The comparer may contradict itself; its errors reach the caller.</summary>
    public void Sort(IComparer comparer) => InsertEachInOrder(comparer.Compare);

    /// <inheritdoc cref="Sort(IComparer)"/>
    public new void Sort(IComparer<object?> comparer) => InsertEachInOrder(comparer.Compare);

    // The framework's sort wraps a comparer's errors, and runs off the end when the answers are random.
    private void InsertEachInOrder(Comparison<object?> compare)
    {
        var items = CollectionsMarshal.AsSpan(this);
        for (var next = 1; next < items.Length; next++)
        {
            var item = items[next];
            var (low, high) = (0, next);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = compare(item, items[middle]) < 0 ? (low, middle) : (middle + 1, high);
            }

            items[low..next].CopyTo(items[(low + 1)..]);
            items[low] = item;
        }
    }
}
