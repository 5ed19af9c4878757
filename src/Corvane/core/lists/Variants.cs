/*
 * A designer's asset of Variant values, with all its list operations inherited from Objects.
 */
using Corvane.Structs;

namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Variants", "Variants")]
public sealed class Variants(Variant[] objects) : Objects<Variant>(objects);
