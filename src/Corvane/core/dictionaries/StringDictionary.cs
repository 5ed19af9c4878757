/*
 * Maps case-sensitive text keys to texts declared as non-null.
 */
namespace Corvane.Containers;

public sealed class StringDictionary : Dictionary<string, string>;
