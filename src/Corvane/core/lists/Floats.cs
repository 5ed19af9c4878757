/*
 * A designer's asset of floats, with its access and copying inherited from Objects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Floats", "Floats")]
public sealed class Floats(float[] objects) : Objects<float>(objects);
