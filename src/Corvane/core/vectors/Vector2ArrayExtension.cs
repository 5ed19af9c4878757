/*
 * Gives Vector2 arrays helpers for texts, item access and swapping, with the joined text and the
 * swap left to ArrayExtension.
 */
namespace Corvane.Extensions;

public static class Vector2ArrayExtension
{
    public static string SaveToString(this Vector2[] array) => ArrayExtension.SaveToString(array);

    public static string[] ToStringArray(this Vector2[] array) => Array.ConvertAll(array, Vector2Extension.SaveToString);

    public static Vector2 Get(this Vector2[] array, int index) => array[index];

    /// <summary>
    /// Writes into the caller's array and returns the value; an index outside throws, unlike in
    /// Swap.
    /// </summary>
    public static Vector2 Set(this Vector2[] array, int index, Vector2 value) => array[index] = value;

    /// <summary>Exchanges two items; does nothing when either index is outside the array.</summary>
    public static void Swap(this Vector2[] array, int i, int j) => ArrayExtension.SwapIfInside(array, i, j);
}
