/*
 * Maps case-sensitive text keys to materials, which may be null.
 */
namespace Corvane.Containers;

public sealed class MaterialDictionary : Dictionary<string, Material?>;
