/*
 * An EngineObjects list with its own menu entry; entries are not checked for kind.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create TextAssets", "TextAssets")]
public sealed class TextAssets(EngineObject[] objects) : EngineObjects(objects);
