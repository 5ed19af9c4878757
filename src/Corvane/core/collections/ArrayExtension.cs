namespace Corvane.Extensions;

public static class ArrayExtension
{
    public const string ITEM_SEPARATOR = Consts.ITEM_SEPARATOR;

    /// <summary>Joins the items' text forms. Nothing is escaped, so an item that holds the separator reads back as several.</summary>
    public static string SaveToString<T>(this IEnumerable<T> self, string separator = ITEM_SEPARATOR) =>
        string.Join(separator, self.Select(item => TextOf(item)));

    /// <summary>The items from <paramref name="startIndex"/> on; null when there are none.</summary>
    public static T[]? SubArray<T>(this T[] self, int startIndex) => self.SubArray(startIndex, self.Length - startIndex);

    /// <summary>A run of items, taken backwards for a negative length; null when it is empty or does not fit.</summary>
    public static T[]? SubArray<T>(this T[] self, int startIndex, int length) => Run(self, startIndex, length);

    internal static T[]? Run<T>(IReadOnlyList<T> items, int start, int length)
    {
        var end = (long)start + length;
        if (start < 0 || length == 0 || start >= items.Count || end < 0 || end > items.Count)
            return null;

        var run = new T[Math.Abs(length)];
        for (var i = 0; i < run.Length; i++)
            run[i] = items[start + i * Math.Sign(length)];
        return run;
    }

    /// <summary>The text form of a value of any kind.</summary>
    internal static string TextOf(object? value) => value switch
    {
        bool b => b.SaveToString(),
        int i => i.SaveToString(),
        long l => l.SaveToString(),
        float f => f.SaveToString(),
        double d => d.SaveToString(),
        DateTime time => time.SaveToString(),
        TimeSpan span => span.SaveToString(),
        Color color => color.SaveToString(),
        Vector2 vector => vector.SaveToString(),
        Vector3 vector => vector.SaveToString(),
        Rect rect => rect.SaveToString(),
        Bounds bounds => bounds.SaveToString(),
        _ => value?.ToString() ?? "",
    };

    internal static void SwapIfInside<T>(IList<T> items, int i, int j)
    {
        if (i >= 0 && i < items.Count && j >= 0 && j < items.Count)
            (items[i], items[j]) = (items[j], items[i]);
    }

    /// <summary>The indices of the first smallest and the first largest number, passing over NaN; -1 when there is none.</summary>
    internal static (int Min, int Max) IndicesOfExtremes<T>(T[] numbers) where T : INumber<T>
    {
        var (min, max) = (-1, -1);
        for (var i = 0; i < numbers.Length; i++)
        {
            if (T.IsNaN(numbers[i]))
                continue;
            if (min < 0 || numbers[i] < numbers[min])
                min = i;
            if (max < 0 || numbers[i] > numbers[max])
                max = i;
        }

        return (min, max);
    }
}
