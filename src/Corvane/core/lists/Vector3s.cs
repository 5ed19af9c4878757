/*
 * A designer's asset of Vector3 values, with access, copies and random picks from Objects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Vector3s", "Vector3s")]
public sealed class Vector3s(Vector3[] objects) : Objects<Vector3>(objects);
