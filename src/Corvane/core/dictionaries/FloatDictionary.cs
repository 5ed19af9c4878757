/*
 * Gives a dictionary from text to float a non-generic name.
 */
namespace Corvane.Containers;

public sealed class FloatDictionary : Dictionary<string, float>;
