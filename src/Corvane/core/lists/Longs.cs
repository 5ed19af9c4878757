/*
 * A designer's asset of 64-bit integers, read and changed through the indexer of Objects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Longs", "Longs")]
public sealed class Longs(long[] objects) : Objects<long>(objects);
