/*
 * A designer's asset of doubles; reading, copying and random choice come from Objects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Doubles", "Doubles")]
public sealed class Doubles(double[] objects) : Objects<double>(objects);
