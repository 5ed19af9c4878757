/*
 * Gives a dictionary from text to int a non-generic name.
 */
namespace Corvane.Containers;

public sealed class IntDictionary : Dictionary<string, int>;
