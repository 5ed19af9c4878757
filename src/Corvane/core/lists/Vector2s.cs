/*
 * A designer's asset of Vector2 values, with access, copies and random picks from Objects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Vector2s", "Vector2s")]
public sealed class Vector2s(Vector2[] objects) : Objects<Vector2>(objects);
