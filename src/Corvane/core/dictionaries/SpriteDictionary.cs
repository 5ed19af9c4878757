/*
 * Maps case-sensitive text keys to sprites, which may be null.
 */
namespace Corvane.Containers;

public sealed class SpriteDictionary : Dictionary<string, Sprite?>;
