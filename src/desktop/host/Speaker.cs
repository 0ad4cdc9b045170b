namespace MagicCube.Desktop;

/// <summary>Plays sounds over one another. Without a sound device it stays silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>How many sounds can be heard at once; one more cuts the oldest short.</summary>
    private const int VoiceCount = 12;

    /// <summary>Streams that the device mixes, the one used longest ago first.</summary>
    private readonly Queue<nint> voices = [];
    private SDL_AudioDeviceID? device;

    public void Play(Sound sound, float volume)
    {
        device ??= Open();
        if (!voices.TryDequeue(out var oldest))
            return;

        voices.Enqueue(oldest);
        var voice = (SDL_AudioStream*)oldest;
        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, volume);
        fixed (float* samples = sound.Samples)
            SDL_PutAudioStreamData(voice, (nint)samples, sound.Samples.Length * sizeof(float));
        SDL_FlushAudioStream(voice);
    }

    public void Dispose()
    {
        while (voices.TryDequeue(out var voice))
            SDL_DestroyAudioStream((SDL_AudioStream*)voice);
        if (device is { } open and not 0)
            SDL_CloseAudioDevice(open);
    }

    /// <summary>Opens the default device, which takes too long to be done at the start; 0 if there is none.</summary>
    private SDL_AudioDeviceID Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        for (var i = 0; opened != 0 && i < VoiceCount; i++)
        {
            var voice = SDL_CreateAudioStream(&format, null);
            if (voice is not null && SDL_BindAudioStream(opened, voice))
                voices.Enqueue((nint)voice);
        }

        if (voices.Count == 0)
            Log.Warn($"There is no sound device, so the game is silent: {SDL_GetError()}");
        return opened;
    }
}
