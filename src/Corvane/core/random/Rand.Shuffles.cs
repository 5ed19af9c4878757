namespace Corvane.Utils;

public static partial class Rand
{
    /// <summary>Every number from <paramref name="min"/> up to, but without, <paramref name="max"/>, in random order.</summary>
    public static int[] Perm(int min, int max)
    {
        var numbers = new int[max - min];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = min + i;
        return Sort(numbers);
    }

    public static int[] Perm(int max) => Perm(0, max);

    /// <summary>Shuffles the list in place and gives it back.</summary>
    public static IList<T> Sort<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Below(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    /// <summary>Shuffles the array in place and gives it back.</summary>
    public static T[] Sort<T>(T[] array) => (T[])Sort((IList<T>)array);

    public static void SortCharArray(char[] array) => Sort(array);

    public static void SortBoolArray(bool[] array) => Sort(array);

    public static void SortIntArray(int[] array) => Sort(array);

    public static void SortLongArray(long[] array) => Sort(array);

    public static void SortFloatArray(float[] array) => Sort(array);

    public static void SortDoubleArray(double[] array) => Sort(array);

    public static void SortStringArray(string[] array) => Sort(array);

    /// <summary>Makes <paramref name="targetCount"/> empty slots and puts the value into <paramref name="sourceCount"/> of them.</summary>
    public static T?[] Allot<T>(T value, int sourceCount, int targetCount) => Allot<T?>(value, default, sourceCount, targetCount);

    /// <summary>Makes <paramref name="targetCount"/> slots, <paramref name="sourceCount"/> with the value and the rest without.</summary>
    public static T[] Allot<T>(T value, T defaultValue, int sourceCount, int targetCount)
    {
        var slots = new T[targetCount];
        var order = Perm(targetCount);
        for (var i = 0; i < order.Length; i++)
            slots[order[i]] = i < sourceCount ? value : defaultValue;
        return slots;
    }
}
