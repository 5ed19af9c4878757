/*
 * Maps case-sensitive text keys to colours, under a non-generic name.
 */
namespace Corvane.Containers;

public sealed class ColorDictionary : Dictionary<string, Color>;
