namespace Corvane.Engine;

/// <summary>What a value of a mixer turns.</summary>
public enum MixerEffect
{
    /// <summary>The value is in decibels: 0 changes nothing, and -6 about halves the amplitude.</summary>
    Volume,

    /// <summary>The value is a factor: 1 changes nothing, and 2 is an octave up.</summary>
    Pitch,
}
