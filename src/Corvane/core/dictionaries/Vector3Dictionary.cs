/*
 * Gives a dictionary from text to Vector3 a non-generic name.
 */
namespace Corvane.Containers;

public sealed class Vector3Dictionary : Dictionary<string, Vector3>;
