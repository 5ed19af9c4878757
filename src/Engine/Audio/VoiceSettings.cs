namespace Corvane.Engine;

/// <summary>How a voice sounds at present.</summary>
/// <param name="Gain">What every sample is multiplied by.</param>
/// <param name="Pitch">The speed of play: 2 is an octave up, and 0 holds the voice where it is.</param>
/// <param name="Loops">Whether the voice starts again when it reaches the clip's end.</param>
public readonly record struct VoiceSettings(float Gain, float Pitch, bool Loops);
