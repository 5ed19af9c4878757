namespace Corvane.Extensions;

public static class DoubleArrayExtension
{
    public static string SaveToString(this double[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this double[] array) => Array.ConvertAll(array, DoubleExtension.SaveToString);

    public static double Get(this double[] array, int index) => array[index];

    public static double Set(this double[] array, int index, double value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this double[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);

    /// <summary>The index, not the value, of the first smallest item; -1 when there is none.</summary>
    public static int Min(this double[] array) => ArrayExtension.IndicesOfExtremes(array).Min;

    /// <summary>The index, not the value, of the first largest item; -1 when there is none.</summary>
    public static int Max(this double[] array) => ArrayExtension.IndicesOfExtremes(array).Max;

    public static void MinMax(this double[] array, out int minIndex, out int maxIndex) =>
        (minIndex, maxIndex) = ArrayExtension.IndicesOfExtremes(array);
}
