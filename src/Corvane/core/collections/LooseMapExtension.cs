namespace Corvane.Extensions;

public static class LooseMapExtension
{
    /// <summary>The value under a key, or null when the key is absent.</summary>
    public static object? GetSafely(this LooseMap self, object key) => self.GetValueOrDefault(key);

    /// <summary>Adds a pair at the end. False, with nothing changed, when the key is present.</summary>
    public static bool AddSafely(this LooseMap self, object key, object? value) => self.TryAdd(key, value);

    /// <summary>A new dictionary of the same keys and values, in the same order.</summary>
    public static LooseMap Clone(this LooseMap self)
    {
        var copy = new LooseMap(self.Count);
        foreach (var (key, value) in self)
            copy.Add(key, value);
        return copy;
    }
}
