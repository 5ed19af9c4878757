using Corvane.Utils;

namespace Corvane.Scriptables;

/// <summary>A designer's list of values of one kind. It keeps the array that it is given, and never hands that array out.</summary>
public class Objects<T>(T[] objects) : DataAsset
{
    [Stored] private readonly T[] objects = objects;

    public int Length => objects.Length;

    public int Count => Length;

    public T this[int index]
    {
        get => objects[index];
        set => objects[index] = value;
    }

    public T Get(int index) => this[index];

    public void Set(int index, T value) => this[index] = value;

    public List<T> ToList() => _ToList();

    public LooseList ToLooseList() => _ToLooseList();

    /// <summary>One entry, or the default when there is none.</summary>
    /// <param name="balanced">Keep recent choices away, by moving each to the end of this list.</param>
    public T? RandomSelect(bool balanced = false) => _RandomSelect(balanced);

    /// <summary>Up to <paramref name="count"/> entries, none of them twice.</summary>
    public T[] RandomSelect(int count) => _RandomSelect(count);

    /// <summary>All entries in random order. The list keeps its own.</summary>
    public T[] RandomSort() => _RandomSort();

    protected T[] Clone() => _Clone();

    /// <summary>A run of entries, cut short at the end of the list.</summary>
    protected T[] Clone(int startIndex, int length) => _Clone(startIndex, length);

    protected List<T> _ToList() => [.. objects];

    protected LooseList _ToLooseList() => new(objects);

    protected IEnumerable<TX> _Select<TX>(Func<T, TX> converter) => objects.Select(converter);

    protected List<TX> _ToList<TX>(Func<T, TX> converter) => [.. _Select(converter)];

    protected LooseList _ToLooseList<TX>(Func<T, TX> converter) => new(_Select(converter));

    protected T[] _Clone() => [.. objects];

    protected T[] _Clone(int startIndex, int length) => objects[startIndex..(startIndex + Math.Min(length, Length - startIndex))];

    protected T? _RandomSelect(bool balanced = false) => Rand.Select(objects, balanced);

    protected T[] _RandomSelect(int count) => Rand.Select(objects, count);

    protected T[] _RandomSort() => _RandomSelect(Length);
}
