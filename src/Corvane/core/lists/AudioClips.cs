/*
 * Adds only a menu entry and a name to EngineObjects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create AudioClips", "AudioClips")]
public sealed class AudioClips(EngineObject[] objects) : EngineObjects(objects);
