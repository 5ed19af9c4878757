/*
 * Offers the same helpers for Vector3 arrays: texts joined or one for each item, access by index,
 * and a swap through ArrayExtension.
 */
namespace Corvane.Extensions;

public static class Vector3ArrayExtension
{
    public static string SaveToString(this Vector3[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this Vector3[] array) => Array.ConvertAll(array, Vector3Extension.SaveToString);

    public static Vector3 Get(this Vector3[] array, int index) => array[index];

    /// <summary>
    /// Changes the caller's array and returns the value, for use within an expression; an index
    /// outside throws.
    /// </summary>
    public static Vector3 Set(this Vector3[] array, int index, Vector3 value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this Vector3[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);
}
