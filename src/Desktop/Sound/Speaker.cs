using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The machine's default sound output. Each voice is a stream of its own, which SDL resamples and mixes.</summary>
public sealed unsafe class Speaker : IAudioDevice, IDisposable
{
    private readonly SDL_AudioDeviceID device;

    /// <exception cref="DeviceException">There is no sound device.</exception>
    public Speaker()
    {
        HushSoundLibrary();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            throw new DeviceException($"there is no sound device: {SDL_GetError()}");

        var wish = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = 48_000 };
        device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wish);
        if (device == 0)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            throw new DeviceException($"there is no sound device: {reason}");
        }
    }

    public IVoice Start(AudioClip clip, VoiceSettings settings) => new StreamVoice(device, clip) { Settings = settings };

    public void Advance(double seconds)
    {
    }

    /// <summary>Stop the engine first, which ends every voice.</summary>
    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Without a sound card, ALSA fills the console with lines of its own. SDL reports the same failure in one.
    private static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }
}
