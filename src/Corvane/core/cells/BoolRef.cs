namespace Corvane.Utils;

/// <summary>A flag held as an integer: 0 is false, and anything else is true.</summary>
public class BoolRef : Ref<int>;
