/*
 * Maps case-sensitive text keys to data assets, which may be null.
 */
namespace Corvane.Containers;

public sealed class DataAssetDictionary : Dictionary<string, DataAsset?>;
