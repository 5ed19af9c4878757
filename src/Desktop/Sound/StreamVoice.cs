using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A clip in an SDL stream. The sound thread fetches the samples as it needs them, so a stalled frame leaves no gap.</summary>
internal sealed unsafe class StreamVoice : IVoice
{
    // The speeds that SDL can resample to.
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 100;

    // The resampler reads a little further than SDL asks for. Without these frames, every sound would click just after its start.
    private const int LookAhead = 64;

    private readonly SDL_AudioDeviceID device;
    private SDL_AudioStream* stream;
    private GCHandle<StreamVoice> handle;
    private volatile bool loops;
    private volatile bool fedToEnd;

    // Only the sound thread touches this.
    private int nextSample;

    /// <summary>The voice is held until its settings give it a pitch.</summary>
    public StreamVoice(SDL_AudioDeviceID device, AudioClip clip)
    {
        (this.device, Clip) = (device, clip);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = clip.Channels, freq = clip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        handle = new(this);
        SDL_SetAudioStreamGetCallback(stream, &OnDemand, GCHandle<StreamVoice>.ToIntPtr(handle));
    }

    public AudioClip Clip { get; }

    public VoiceSettings Settings
    {
        get;
        set
        {
            if (field == value)
                return;
            var wasHeld = field.Pitch < LowestPitch;
            (field, loops) = (value, value.Loops);
            SDL_SetAudioStreamGain(stream, value.Gain);
            SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(value.Pitch, LowestPitch, HighestPitch));
            if (value.Pitch < LowestPitch)
                SDL_UnbindAudioStream(stream);
            else if (wasHeld)
                SDL_BindAudioStream(device, stream);
        }
    }

    public bool IsOver => stream is null || (fedToEnd && SDL_GetAudioStreamAvailable(stream) <= 0);

    public void Dispose()
    {
        // This waits for a running callback, so the handle can go after it.
        SDL_DestroyAudioStream(stream);
        stream = null;
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDemand(nint voice, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        GCHandle<StreamVoice>.FromIntPtr(voice).Target.Feed(missingBytes);

    private void Feed(int missingBytes)
    {
        var samples = Clip.Samples;
        var wanted = missingBytes > 0 ? (missingBytes / sizeof(float) / Clip.Channels + LookAhead) * Clip.Channels : 0;
        while (wanted > 0 && !fedToEnd)
        {
            var count = Math.Min(wanted, samples.Length - nextSample);
            fixed (float* first = samples[nextSample..])
                SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float));
            (nextSample, wanted) = (nextSample + count, wanted - count);
            if (nextSample < samples.Length)
                return;

            nextSample = 0;
            if (!loops || samples.IsEmpty)
            {
                SDL_FlushAudioStream(stream);
                fedToEnd = true;
            }
        }
    }
}
