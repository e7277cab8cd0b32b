namespace Tidemarch.Desktop;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

/// <summary>Feeds the mixer to the default audio device. Without one, the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    /// <summary>
    /// What the device plays between two wakings of its thread, about 46 ms. Each waking costs far more than the mixing it
    /// does, so this halves the sound's share of a hidden window's processor time against the library's 1,024; a sound that
    /// comes this much after its picture is still heard with it.
    /// </summary>
    private const string DeviceBlockSamples = "2048";

    private readonly SDL_AudioStream* m_stream;

    public Speaker()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBlockSamples);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (m_stream is null)
        {
            Log.Info($"No audio device, so no sound: {SDL_GetError()}");
            return;
        }
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(m_stream);
    }

    public void Dispose()
    {
        if (m_stream is not null)
            SDL_DestroyAudioStream(m_stream);
        Mixer.HasDevice = false;
    }

    // Left alone, Linux's sound library fills the terminal with its search for a card that is not there.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
