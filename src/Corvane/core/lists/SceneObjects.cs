/*
 * An EngineObjects list, lookup by name included, whose type admits any engine object.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create SceneObjects", "SceneObjects")]
public sealed class SceneObjects(EngineObject[] objects) : EngineObjects(objects);
