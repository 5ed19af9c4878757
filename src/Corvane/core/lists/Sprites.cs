/*
 * A designer's asset of sprites in which an entry may be null, so check before use.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Sprites", "Sprites")]
public sealed class Sprites(Sprite?[] objects) : Objects<Sprite?>(objects);
