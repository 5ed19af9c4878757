/*
 * Maps case-sensitive text keys to text assets, which may be null.
 */
namespace Corvane.Containers;

public sealed class TextAssetDictionary : Dictionary<string, TextAsset?>;
