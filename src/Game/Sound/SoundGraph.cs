using Corvane.Utils;

namespace Corvane.Game.Sound;

/// <summary>Keeps the music playing and the mute flags in force. Where a scene has switches for them, it works those too.</summary>
public sealed class SoundGraph : Graph
{
    public AudioClip? Music;
    public float MusicVolume = 0.5f;
    public Toggle? MuteSound;
    public Toggle? MuteMusic;

    protected override void OnCreate()
    {
        MuteSound?.IsOn = Saves.MuteSound;
        MuteMusic?.IsOn = Saves.MuteMusic;
        MuteSound?.OnValueChanged.AddListener(mute => AudioPlayer.muteSound = Saves.MuteSound = mute);
        MuteMusic?.OnValueChanged.AddListener(mute => AudioPlayer.muteMusic = Saves.MuteMusic = mute);

        (AudioPlayer.muteSound, AudioPlayer.muteMusic) = (Saves.MuteSound, Saves.MuteMusic);
        AudioPlayer.PlayMusic(Music, MusicVolume);
    }
}
