/*
 * A designer's asset of transforms in which an entry may be null, so check before use.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Transforms", "Transforms")]
public sealed class Transforms(Transform?[] objects) : Objects<Transform?>(objects);
