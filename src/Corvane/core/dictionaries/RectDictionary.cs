/*
 * Gives a dictionary from text to Rect a non-generic name.
 */
namespace Corvane.Containers;

public sealed class RectDictionary : Dictionary<string, Rect>;
