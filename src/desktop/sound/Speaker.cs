/*
 * Opens one SDL stream whose callback, Feed, pulls sound from the mixer as the device asks for it,
 * while Play adds voices to that same mixer. If no stream opens, the field stays null, and Play
 * and IsPaused leave SDL alone.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one the game plays silently.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 256;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(Action<LogEntry> log)
    {
        mixer = new(log);
        // SDL can carry only a plain pointer to Feed, so the handle stands for the mixer and keeps
        // it from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.Rate };
        using (QuietErrors.Begin())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }
        // SDL opens the device paused, so nothing is heard until it is resumed.
        if (stream is null)
            log(new(LogLevel.Info, $"Playing without sound: {SDL_GetError()}"));
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Play(Voice voice)
    {
        if (stream is not null)
            mixer.Play(voice);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed still needs the handle while the stream lives.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are given, so a request is rounded up: 1100 bytes get two chunks of 1024.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
