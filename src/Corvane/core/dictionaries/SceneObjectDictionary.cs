/*
 * Maps case-sensitive text keys to scene objects, which may be null.
 */
namespace Corvane.Containers;

public sealed class SceneObjectDictionary : Dictionary<string, SceneObject?>;
