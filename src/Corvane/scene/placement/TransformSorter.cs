using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>Lists the children in the order of their places in the world.</summary>
public class TransformSorter : Behaviour
{
    /// <summary>The first condition that tells two children apart decides their order.</summary>
    public CoordCondition[] conditions = [];

    /// <summary>Coordinates this close count as equal.</summary>
    public float coordTolerance = float.Epsilon;

    /// <summary>List every descendant.</summary>
    public bool recursive;

    public enum CoordCondition
    {
        XAscend,
        XDescend,
        YAscend,
        YDescend,
        ZAscend,
        ZDescend,
    }

    public List<Transform> GetSortedChildren()
    {
        List<Transform> sorted = [];
        var order = Comparer<Transform>.Create(Compare);
        Transform.ForEach(Insert, recursive ? -1 : 0);
        return sorted;

        // A tolerance can make the order circular. The framework's sort may throw on that; a binary search always ends.
        void Insert(Transform child)
        {
            var place = sorted.BinarySearch(child, order);
            sorted.Insert(place < 0 ? ~place : place + 1, child);
        }
    }

    private int Compare(Transform a, Transform b)
    {
        foreach (var condition in conditions)
        {
            var (axis, descending) = Math.DivRem((int)condition, 2);
            if (a.Position[axis].Compare(b.Position[axis], ascend: descending == 0, coordTolerance) is not 0 and var order)
                return order;
        }

        return 0;
    }
}
