namespace Corvane.Engine;

/// <summary>The dictionary that graphs pass around: keys and values of any kind, kept in the order they were added.</summary>
public sealed class LooseMap(int capacity = 0) : OrderedDictionary<object, object?>(capacity);
