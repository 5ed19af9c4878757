/*
 * Gives a dictionary from text to bool a non-generic name.
 */
namespace Corvane.Containers;

public sealed class BoolDictionary : Dictionary<string, bool>;
