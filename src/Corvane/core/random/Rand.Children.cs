namespace Corvane.Utils;

public static partial class Rand
{
    /// <summary>One direct child, or null when there is none.</summary>
    /// <param name="balanced">Choose from the front half and make the choice the last child, so that it stays away for a while.</param>
    public static Transform? SelectChild(Transform parent, bool balanced = false)
    {
        var count = parent.ChildCount;
        if (count == 0)
            return null;
        if (!balanced || count == 1)
            return parent.GetChild(Below(count));

        var child = parent.GetChild(Below(count / 2));
        child.SiblingIndex = count - 1;
        return child;
    }

    public static T? SelectChild<T>(Transform parent, bool balanced = false) where T : class =>
        SelectChild(parent, balanced)?.GetComponent<T>();

    /// <summary>Exactly <paramref name="count"/> distinct children, or null when there are none at all.</summary>
    /// <exception cref="IndexOutOfRangeException">There are some, but fewer.</exception>
    public static Transform[]? SelectChildren(Transform parent, int count)
    {
        if (parent.ChildCount == 0)
            return null;

        var children = new Transform[count];
        var order = Perm(parent.ChildCount);
        for (var i = 0; i < count; i++)
            children[i] = parent.GetChild(order[i]);
        return children;
    }

    public static T?[]? SelectChildren<T>(Transform parent, int count) where T : class =>
        SelectChildren(parent, count) is { } children ? Array.ConvertAll(children, child => child.GetComponent<T>()) : null;

    /// <summary>Moves one child under another parent, or to the top of its scene.</summary>
    public static Transform? PickChild(Transform parent, Transform? newParent = null, bool worldPositionStays = true)
    {
        var child = SelectChild(parent);
        child?.SetParent(newParent, worldPositionStays);
        return child;
    }

    public static T? PickChild<T>(Transform parent, Transform? newParent = null, bool worldPositionStays = true) where T : class =>
        PickChild(parent, newParent, worldPositionStays)?.GetComponent<T>();

    /// <summary>A child chosen by weight, one chance for each child; null when none can win.</summary>
    public static Transform? RollChild(Transform parent, float[] chances, bool takeAway = false) =>
        CanRoll(parent, chances) ? ChildOrNull(parent, Roll(chances, takeAway)) : null;

    public static Transform? RollChild(Transform parent, float[] chances, float[]? changes) =>
        CanRoll(parent, chances) ? ChildOrNull(parent, Roll(chances, changes)) : null;

    public static Transform? RollChild(Transform parent, float[] chances, float[]? resets, float[]? changes) =>
        CanRoll(parent, chances) ? ChildOrNull(parent, Roll(chances, resets, changes)) : null;

    private static bool CanRoll(Transform parent, float[] chances)
    {
        if (parent.ChildCount == 0)
            return false;
        RequireOnePerChance("children", parent.ChildCount, chances);
        return true;
    }

    private static Transform? ChildOrNull(Transform parent, int index) => index < 0 ? null : parent.GetChild(index);
}
