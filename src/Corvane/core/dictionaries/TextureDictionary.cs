/*
 * Maps case-sensitive text keys to textures, which may be null.
 */
namespace Corvane.Containers;

public sealed class TextureDictionary : Dictionary<string, Texture?>;
