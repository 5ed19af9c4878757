/*
 * Gives a dictionary from text to long a non-generic name.
 */
namespace Corvane.Containers;

public sealed class LongDictionary : Dictionary<string, long>;
