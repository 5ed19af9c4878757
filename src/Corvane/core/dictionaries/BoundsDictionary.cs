/*
 * Gives a dictionary from text to Bounds a non-generic name.
 */
namespace Corvane.Containers;

public sealed class BoundsDictionary : Dictionary<string, Bounds>;
