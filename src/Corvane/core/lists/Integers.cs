/*
 * A designer's asset of 32-bit integers that adds nothing to Objects but its menu entry.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Integers", "Integers")]
public sealed class Integers(int[] objects) : Objects<int>(objects);
