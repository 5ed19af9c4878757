/*
 * Gives colour arrays method forms of text conversion, element access and swapping, passing all
 * but the plain access on to shared helpers.
 */
namespace Corvane.Extensions;

public static class ColorArrayExtension
{
    public static string SaveToString(this Color[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this Color[] array) => Array.ConvertAll(array, ColorExtension.SaveToString);

    public static Color Get(this Color[] array, int index) => array[index];

    /// <summary>
    /// Writes into the caller's own array and returns the value just assigned.
    /// </summary>
    public static Color Set(this Color[] array, int index, Color value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this Color[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);
}
