/*
 * An EngineObjects list under its own menu entry; its type admits any engine object.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Materials", "Materials")]
public sealed class Materials(EngineObject[] objects) : EngineObjects(objects);
