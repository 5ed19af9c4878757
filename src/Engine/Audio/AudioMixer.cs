namespace Corvane.Engine;

/// <summary>Named values that turn the volume and the pitch of all the audio sources routed to it, or of one group of them.</summary>
public sealed class AudioMixer : DataAsset
{
    /// <summary>A volume of so many decibels, or fewer, is silence.</summary>
    public const float SilentDecibels = -80;

    /// <summary>The most that one value can amplify.</summary>
    public const float LoudestDecibels = 20;

    public List<MixerValue> Values = [];

    /// <summary>False if no value has that name.</summary>
    public bool TryGetFloat(string name, out float value)
    {
        var exposed = Find(name);
        value = exposed?.Value ?? 0;
        return exposed is not null;
    }

    /// <inheritdoc cref="TryGetFloat"/>
    public bool SetFloat(string name, float value)
    {
        var exposed = Find(name);
        exposed?.Value = value;
        return exposed is not null;
    }

    /// <summary>The factors by which the sources of a group are turned.</summary>
    internal (float Gain, float Pitch) EffectOn(string group)
    {
        var (gain, pitch) = (1f, 1f);
        foreach (var exposed in Values)
        {
            if (exposed.Group is not "" && exposed.Group != group)
                continue;
            if (exposed.Effect == MixerEffect.Pitch)
                pitch *= exposed.Value;
            else
                gain *= exposed.Value > SilentDecibels ? MathF.Pow(10, MathF.Min(exposed.Value, LoudestDecibels) / 20) : 0;
        }

        return (gain, pitch);
    }

    private MixerValue? Find(string name)
    {
        foreach (var exposed in Values)
        {
            if (exposed.Name == name)
                return exposed;
        }

        return null;
    }
}
