namespace Corvane.Extensions;

public static class LongArrayExtension
{
    public static string SaveToString(this long[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this long[] array) => Array.ConvertAll(array, LongExtension.SaveToString);

    public static long Get(this long[] array, int index) => array[index];

    public static long Set(this long[] array, int index, long value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this long[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);

    /// <summary>The index, not the value, of the first smallest item; -1 when there is none.</summary>
    public static int Min(this long[] array) => ArrayExtension.IndicesOfExtremes(array).Min;

    /// <summary>The index, not the value, of the first largest item; -1 when there is none.</summary>
    public static int Max(this long[] array) => ArrayExtension.IndicesOfExtremes(array).Max;

    public static void MinMax(this long[] array, out int minIndex, out int maxIndex) =>
        (minIndex, maxIndex) = ArrayExtension.IndicesOfExtremes(array);
}
