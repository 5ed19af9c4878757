/*
 * Maps case-sensitive text keys to transforms, which may be null.
 */
namespace Corvane.Containers;

public sealed class TransformDictionary : Dictionary<string, Transform?>;
