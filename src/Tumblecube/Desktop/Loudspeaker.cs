using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblecube;

/// <summary>Feeds the mixer to the system's default audio device, on the device's own thread.</summary>
internal sealed unsafe class Loudspeaker(SDL_AudioStream* stream, GCHandle mixer) : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    /// <summary>
    /// Null where there is no device; the game then runs silent, and the log says why in one line. The probe keeps the
    /// sound library's complaints off the terminal.
    /// </summary>
    public static Loudspeaker? TryOpen(Mixer mixer)
    {
        using var complaints = AlsaMessages.Catch();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return Silent(complaints);
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Free();
            return Silent(complaints);
        }

        // A device that opens despite them makes them worth reading.
        foreach (string complaint in complaints.Messages)
        {
            Log.Warning($"Sound library: {complaint}");
        }

        Log.Info($"Sound through {SDL_GetCurrentAudioDriver()}.");
        SDL_ResumeAudioStreamDevice(stream);
        return new Loudspeaker(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    private static Loudspeaker? Silent(AlsaMessages complaints)
    {
        string detail = complaints.Messages is [.., var last] ? $" ({last})" : "";
        Log.Info($"No sound device, so the game runs silent: {SDL_GetError()}{detail}.");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesTotal)
    {
        const int BytesAtOnce = SamplesAtOnce * sizeof(float);
        float* samples = stackalloc float[SamplesAtOnce];
        for (; bytesNeeded > 0 && GCHandle.FromIntPtr(mixerHandle).Target is Mixer mixer; bytesNeeded -= BytesAtOnce)
        {
            mixer.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, BytesAtOnce);
        }
    }
}
