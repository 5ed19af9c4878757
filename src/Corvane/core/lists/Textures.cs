/*
 * An EngineObjects list that inherits the name lookups and takes any engine object.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Textures", "Textures")]
public sealed class Textures(EngineObject[] objects) : EngineObjects(objects);
