namespace Corvane.Engine;

/// <summary>How the locations of several keys become one list.</summary>
public enum MergeMode
{
    /// <summary>Those of the first key that has any.</summary>
    First,

    /// <summary>Those of any key.</summary>
    Union,

    /// <summary>Those that all keys have.</summary>
    Intersection,
}
