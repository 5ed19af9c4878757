namespace Corvane.Extensions;

public static class LooseListExtension
{
    public const string ITEM_SEPARATOR = Consts.ITEM_SEPARATOR;

    /// <summary>Joins the items' text forms; a missing item is the empty text.</summary>
    public static string SaveToString(this LooseList self, string separator = ITEM_SEPARATOR) =>
        ArrayExtension.SaveToString(self, separator);

    /// <summary>Sorts a list of integers in place and gives it back.</summary>
    public static LooseList SortInts(this LooseList self, bool descent)
    {
        self.Sort(new IntComparer(descent));
        return self;
    }

    public static LooseList NewSortedInts(this LooseList self, bool descent) => self.Clone().SortInts(descent);

    /// <summary>A new list of the same items.</summary>
    public static LooseList Clone(this LooseList self) => new(self);

    /// <summary>Exchanges two items; does nothing when either index is outside the list.</summary>
    public static void Swap(this LooseList self, int i, int j) => ArrayExtension.SwapIfInside(self, i, j);

    /// <summary>The items from <paramref name="startIndex"/> on; null when there are none.</summary>
    public static LooseList? SubList(this LooseList self, int startIndex) => self.SubList(startIndex, self.Count - startIndex);

    /// <summary>A run of items, taken backwards for a negative count; null when it is empty or does not fit.</summary>
    public static LooseList? SubList(this LooseList self, int startIndex, int count) =>
        ArrayExtension.Run(self, startIndex, count) is { } run ? new(run) : null;

    /// <summary>
    /// Cuts the list into a list of lists: positive counts from the front, negative counts from the back, and what is left between
    /// them. A count that overruns the list gives a null part.
    /// </summary>
    public static LooseList Split(this LooseList self, params int[]? counts)
    {
        if (counts is null or [])
            return [self];

        LooseList parts = [], tail = [];
        var (start, end) = (0, self.Count);
        foreach (var count in counts.TakeWhile(_ => start < end))
        {
            if (count > 0)
            {
                parts.Add(self.SubList(start, count));
                start += Math.Min(count, self.Count);
            }
            else if (count < 0)
            {
                end += count;
                tail.Insert(0, self.SubList(end, -count));
            }
        }

        if (start < end)
            parts.Add(self.SubList(start, end - start));
        parts.AddRange(tail);
        return parts;
    }

    public static bool[] ToBoolArray(this LooseList self) => Unbox<bool>(self);

    public static int[] ToIntArray(this LooseList self) => Unbox<int>(self);

    public static long[] ToLongArray(this LooseList self) => Unbox<long>(self);

    public static float[] ToFloatArray(this LooseList self) => Unbox<float>(self);

    public static double[] ToDoubleArray(this LooseList self) => Unbox<double>(self);

    public static string?[] ToStringArray(this LooseList self) => Unbox<string?>(self);

    public static Vector2[] ToVector2Array(this LooseList self) => Unbox<Vector2>(self);

    public static Vector3[] ToVector3Array(this LooseList self) => Unbox<Vector3>(self);

    public static Color[] ToColorArray(this LooseList self) => Unbox<Color>(self);

    public static Rect[] ToRectArray(this LooseList self) => Unbox<Rect>(self);

    public static Bounds[] ToBoundsArray(this LooseList self) => Unbox<Bounds>(self);

    private static T[] Unbox<T>(LooseList items) => [.. items.Cast<T>()];
}
