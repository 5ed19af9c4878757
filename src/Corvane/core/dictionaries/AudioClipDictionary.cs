/*
 * Maps case-sensitive text keys to audio clips, which may be null.
 */
namespace Corvane.Containers;

public sealed class AudioClipDictionary : Dictionary<string, AudioClip?>;
