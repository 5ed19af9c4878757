/*
 * Maps case-sensitive text keys to Variant values, under a non-generic name.
 */
using Corvane.Structs;

namespace Corvane.Containers;

public sealed class VariantDictionary : Dictionary<string, Variant>;
