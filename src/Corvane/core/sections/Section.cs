namespace Corvane.Structs;

/// <summary>A value that applies from, or up to, a threshold: a rank, a reward tier, a step of difficulty.</summary>
public class Section<T, K>(K threshold, T value)
{
    public readonly T value = value;
    public readonly K threshold = threshold;

    /// <summary>The value of the first section, in their given order, for which <c>condition(key, threshold)</c> holds.</summary>
    public static T? GetValue(IEnumerable<Section<T, K>> sections, K key, Func<K, K, bool> condition, T? defVal = default) =>
        sections.FirstOrDefault(section => condition(key, section.threshold)) is { } found ? found.value : defVal;
}
