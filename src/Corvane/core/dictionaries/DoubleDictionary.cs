/*
 * Gives a dictionary from text to double a non-generic name.
 */
namespace Corvane.Containers;

public sealed class DoubleDictionary : Dictionary<string, double>;
