namespace Corvane.Extensions;

public static class FloatArrayExtension
{
    public static string SaveToString(this float[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this float[] array) => Array.ConvertAll(array, FloatExtension.SaveToString);

    public static float Get(this float[] array, int index) => array[index];

    public static float Set(this float[] array, int index, float value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this float[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);

    /// <summary>The index, not the value, of the first smallest item; -1 when there is none.</summary>
    public static int Min(this float[] array) => ArrayExtension.IndicesOfExtremes(array).Min;

    /// <summary>The index, not the value, of the first largest item; -1 when there is none.</summary>
    public static int Max(this float[] array) => ArrayExtension.IndicesOfExtremes(array).Max;

    public static void MinMax(this float[] array, out int minIndex, out int maxIndex) =>
        (minIndex, maxIndex) = ArrayExtension.IndicesOfExtremes(array);
}
