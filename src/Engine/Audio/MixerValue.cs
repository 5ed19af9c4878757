namespace Corvane.Engine;

/// <summary>One of the values that an <see cref="AudioMixer"/> exposes by name.</summary>
public sealed class MixerValue
{
    public string Name = "";

    /// <summary>The group of sources that the value acts on; empty for all of them.</summary>
    public string Group = "";

    public MixerEffect Effect;
    public float Value;
}
