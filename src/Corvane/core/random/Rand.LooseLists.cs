namespace Corvane.Utils;

// A graph cannot name a type argument, so its own list has forms that need none.
public static partial class Rand
{
    /// <inheritdoc cref="Select{T}(IList{T}, bool)"/>
    public static object? Select(LooseList list, bool balanced = false) => Select<object?>(list, balanced);

    public static object? Select(LooseList list, int min, int max) => Select<object?>(list, min, max);

    /// <inheritdoc cref="Select{T}(T[], int)"/>
    public static LooseList Select(LooseList list, int count) => new(Sample(list, count));

    /// <inheritdoc cref="Pick{T}(IList{T})"/>
    public static object? Pick(LooseList list) => Pick<object?>(list);

    /// <inheritdoc cref="Pick{T}(IList{T}, int)"/>
    public static LooseList? Pick(LooseList list, int count) => Pick<object?>(list, count) is { } picked ? new(picked) : null;

    public static void Sort(LooseList list) => Sort<object?>(list);
}
