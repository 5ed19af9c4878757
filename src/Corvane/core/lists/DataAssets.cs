/*
 * Adds only a menu entry and a name to EngineObjects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create DataAssets", "DataAssets")]
public sealed class DataAssets(EngineObject[] objects) : EngineObjects(objects);
