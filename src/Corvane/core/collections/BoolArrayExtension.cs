namespace Corvane.Extensions;

public static class BoolArrayExtension
{
    public static string SaveToString(this bool[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this bool[] array) => Array.ConvertAll(array, BoolExtension.SaveToString);

    public static bool Get(this bool[] array, int index) => array[index];

    public static bool Set(this bool[] array, int index, bool value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this bool[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);
}
