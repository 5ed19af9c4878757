/*
 * Creates arrays and lists of a fixed set of element types through non-generic methods. Each
 * element type has the same five forms: a default-filled array, a value-filled array, an empty
 * list with reserved room, a value-filled list and a copy of a sequence. The filled and empty
 * forms go through three private generic helpers, so a change there reaches every element type.
 * Each call returns a new collection that the caller owns.
 */
namespace Corvane.Utils;

public static partial class Util
{
    public static bool[] NewBoolArray(int length) => new bool[length];

    /// <summary>
    /// The value comes before the length, as in the other filled forms: (true, 3) gives three items
    /// that are true.
    /// </summary>
    public static bool[] NewBoolArray(bool value, int length) => Filled(value, length);

    /// <summary>
    /// The number only reserves room: NewBoolList(5) has a Count of 0, so index 0 cannot be set
    /// until something is added.
    /// </summary>
    public static IList<bool> NewBoolList(int capacity = 0) => EmptyList<bool>(capacity);

    public static IList<bool> NewBoolList(bool value, int count) => FilledList(value, count);

    /// <summary>
    /// Reads the whole sequence at once, so later changes to the source do not show in the list. A
    /// null source throws.
    /// </summary>
    public static IList<bool> NewBoolList(IEnumerable<bool> collection) => collection.ToList();

    public static int[] NewIntArray(int length) => new int[length];

    /// <summary>
    /// Both parameters are ints, so the compiler cannot catch a swap: (7, 3) gives [7, 7, 7], while
    /// (3, 7) gives seven threes.
    /// </summary>
    public static int[] NewIntArray(int value, int length) => Filled(value, length);

    public static IList<int> NewIntList(int capacity = 0) => EmptyList<int>(capacity);

    /// <summary>
    /// Takes the value first and then the count, both ints; a lone int argument picks the capacity
    /// form instead.
    /// </summary>
    public static IList<int> NewIntList(int value, int count) => FilledList(value, count);

    public static IList<int> NewIntList(IEnumerable<int> collection) => collection.ToList();

    public static long[] NewLongArray(int length) => new long[length];

    public static long[] NewLongArray(long value, int length) => Filled(value, length);

    public static IList<long> NewLongList(int capacity = 0) => EmptyList<long>(capacity);

    public static IList<long> NewLongList(long value, int count) => FilledList(value, count);

    public static IList<long> NewLongList(IEnumerable<long> collection) => collection.ToList();

    public static float[] NewFloatArray(int length) => new float[length];

    public static float[] NewFloatArray(float value, int length) => Filled(value, length);

    public static IList<float> NewFloatList(int capacity = 0) => EmptyList<float>(capacity);

    public static IList<float> NewFloatList(float value, int count) => FilledList(value, count);

    public static IList<float> NewFloatList(IEnumerable<float> collection) => collection.ToList();

    public static double[] NewDoubleArray(int length) => new double[length];

    public static double[] NewDoubleArray(double value, int length) => Filled(value, length);

    public static IList<double> NewDoubleList(int capacity = 0) => EmptyList<double>(capacity);

    public static IList<double> NewDoubleList(double value, int count) => FilledList(value, count);

    public static IList<double> NewDoubleList(IEnumerable<double> collection) => collection.ToList();

    /// <summary>
    /// Every slot starts as null, not as the empty text.
    /// </summary>
    public static string?[] NewStringArray(int length) => new string?[length];

    public static string?[] NewStringArray(string? value, int length) => Filled(value, length);

    public static IList<string?> NewStringList(int capacity = 0) => EmptyList<string?>(capacity);

    public static IList<string?> NewStringList(string? value, int count) => FilledList(value, count);

    public static IList<string?> NewStringList(IEnumerable<string?> collection) => collection.ToList();

    public static Color[] NewColorArray(int length) => new Color[length];

    public static Color[] NewColorArray(Color value, int length) => Filled(value, length);

    public static IList<Color> NewColorList(int capacity = 0) => EmptyList<Color>(capacity);

    public static IList<Color> NewColorList(Color value, int count) => FilledList(value, count);

    public static IList<Color> NewColorList(IEnumerable<Color> collection) => collection.ToList();

    public static Vector2[] NewVector2Array(int length) => new Vector2[length];

    public static Vector2[] NewVector2Array(Vector2 value, int length) => Filled(value, length);

    public static IList<Vector2> NewVector2List(int capacity = 0) => EmptyList<Vector2>(capacity);

    public static IList<Vector2> NewVector2List(Vector2 value, int count) => FilledList(value, count);

    public static IList<Vector2> NewVector2List(IEnumerable<Vector2> collection) => collection.ToList();

    public static Vector3[] NewVector3Array(int length) => new Vector3[length];

    public static Vector3[] NewVector3Array(Vector3 value, int length) => Filled(value, length);

    public static IList<Vector3> NewVector3List(int capacity = 0) => EmptyList<Vector3>(capacity);

    public static IList<Vector3> NewVector3List(Vector3 value, int count) => FilledList(value, count);

    public static IList<Vector3> NewVector3List(IEnumerable<Vector3> collection) => collection.ToList();

    /// <summary>
    /// All slots hold the same reference, so changing a mutable object through one slot shows in
    /// the others.
    /// </summary>
    public static LooseList NewLooseList(object? value, int count) => new(FilledList(value, count));

    /// <summary>
    /// A length of 0 gives an empty array; a negative one throws when the array is created.
    /// </summary>
    private static T[] Filled<T>(T value, int length)
    {
        var array = new T[length];
        Array.Fill(array, value);
        return array;
    }

    /// <summary>
    /// A negative capacity counts as 0 here, where the List constructor would throw.
    /// </summary>
    private static List<T> EmptyList<T>(int capacity) => new(Math.Max(capacity, 0));

    /// <summary>
    /// Unlike the capacity above, a negative count is not clamped: Enumerable.Repeat throws for it.
    /// </summary>
    private static List<T> FilledList<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];
}
