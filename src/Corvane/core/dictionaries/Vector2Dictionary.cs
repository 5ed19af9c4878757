/*
 * Gives a dictionary from text to Vector2 a non-generic name.
 */
namespace Corvane.Containers;

public sealed class Vector2Dictionary : Dictionary<string, Vector2>;
