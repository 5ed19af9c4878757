namespace Corvane.Extensions;

public static class IntArrayExtension
{
    public static string SaveToString(this int[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this int[] array) => Array.ConvertAll(array, IntExtension.SaveToString);

    public static int Get(this int[] array, int index) => array[index];

    public static int Set(this int[] array, int index, int value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this int[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);

    /// <summary>The index, not the value, of the first smallest item; -1 when there is none.</summary>
    public static int Min(this int[] array) => ArrayExtension.IndicesOfExtremes(array).Min;

    /// <summary>The index, not the value, of the first largest item; -1 when there is none.</summary>
    public static int Max(this int[] array) => ArrayExtension.IndicesOfExtremes(array).Max;

    public static void MinMax(this int[] array, out int minIndex, out int maxIndex) =>
        (minIndex, maxIndex) = ArrayExtension.IndicesOfExtremes(array);
}
