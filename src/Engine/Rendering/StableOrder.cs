using System.Runtime.InteropServices;

namespace Corvane.Engine;

internal static class StableOrder
{
    /// <summary>Sorts a short list that is nearly always in order already, keeping equal items as they stand.</summary>
    public static ReadOnlySpan<T> SortedBy<T>(this List<T> list, Func<T, double> key)
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var next = 1; next < items.Length; next++)
        {
            for (var i = next; i > 0 && key(items[i - 1]) > key(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }

        return items;
    }
}
