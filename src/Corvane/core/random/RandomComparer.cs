namespace Corvane.Utils;

/// <summary>
/// Answers at random, for shuffling by sorting. <see cref="LooseList"/> bears that; the framework's sorts may reject such answers.
/// For an even shuffle use <see cref="Rand"/>.
/// </summary>
public class RandomComparer<T> : IComparer<T>
{
    private static readonly int[] vs = [-1, 0, 1];

    public virtual int Compare(T? x, T? y) => Rand.Select(vs);
}
