namespace Corvane.Utils;

public static partial class Rand
{
    /// <summary>Distinct numbers of a range: all of them when it has no more than <paramref name="count"/>, and null for none.</summary>
    public static int[]? Select(int min, int max, int count) => Select(min, max, count, out _);

    /// <inheritdoc cref="Select(int, int, int)"/>
    /// <param name="left">The numbers that were not chosen; null when there are none.</param>
    public static int[]? Select(int min, int max, int count, out int[]? left)
    {
        var numbers = Perm(min, max);
        if (count >= numbers.Length)
        {
            left = null;
            return numbers;
        }

        left = numbers[Math.Max(count, 0)..];
        return count > 0 ? numbers[..count] : null;
    }

    public static int[]? Select(int max, int count) => Select(0, max, count);

    public static int[]? Select(int max, int count, out int[]? left) => Select(0, max, count, out left);

    public static T Select<T>(T[] array) => array[Below(array.Length)];

    public static T Select<T>(T[] array, int min, int max) => array[IndexBetween(min, max, array.Length)];

    public static T Select<T>(IList<T> list, int min, int max) => list[IndexBetween(min, max, list.Count)];

    /// <summary>One element, or the default for an empty list.</summary>
    /// <param name="balanced">Choose from the front half and move the choice to the end, so that it stays away for a while.</param>
    public static T? Select<T>(IList<T> list, bool balanced = false)
    {
        if (list.Count == 0)
            return default;
        if (!balanced)
            return list[Below(list.Count)];

        // Moved up in place rather than removed and added, so that arrays serve too.
        var index = list.Count > 1 ? Below(list.Count / 2) : 0;
        var chosen = list[index];
        for (; index < list.Count - 1; index++)
            list[index] = list[index + 1];
        list[index] = chosen;
        return chosen;
    }

    /// <summary>Up to <paramref name="count"/> entries, none of them twice.</summary>
    public static T[] Select<T>(T[] array, int count) => Sample(array, count);

    /// <inheritdoc cref="Select{T}(T[], int)"/>
    public static List<T> Select<T>(IList<T> list, int count) => [.. Sample(list, count)];

    /// <summary>Takes one element out of the list; the default when it is empty.</summary>
    public static T? Pick<T>(IList<T> list)
    {
        if (list.Count == 0)
            return default;

        var index = Below(list.Count);
        var picked = list[index];
        list.RemoveAt(index);
        return picked;
    }

    /// <summary>Takes up to <paramref name="count"/> elements out of the list; null when it is empty.</summary>
    public static T[]? Pick<T>(IList<T> list, int count)
    {
        if (list.Count == 0)
            return null;

        var picked = new T[Math.Min(count, list.Count)];
        for (var i = 0; i < picked.Length; i++)
            picked[i] = Pick(list)!;
        return picked;
    }

    private static T[] Sample<T>(IList<T> source, int count)
    {
        var sample = new T[Math.Min(count, source.Count)];
        var order = Perm(source.Count);
        for (var i = 0; i < sample.Length; i++)
            sample[i] = source[order[i]];
        return sample;
    }

    // A range that lies outside the collection gives -1, for the collection to refuse.
    private static int IndexBetween(int min, int max, int count)
    {
        (min, max) = (Math.Max(min, 0), Math.Min(max, count));
        return min <= max ? Between(min, max) : -1;
    }
}
