/*
 * Plays sound by letting SDL pull it. The constructor opens a stream on the default device, and
 * SDL then calls Feed on a thread of its own whenever it wants more, which draws samples from the
 * mixer. Play and Stop only change what the mixer holds, so the mixer is shared between the
 * caller's thread and SDL's.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>The system's default sound device, fed by a <see cref="Mixer"/>. Without a device it plays nothing.</summary>
public sealed unsafe class SdlSpeakers : ISpeakers, IDisposable
{
    private const int Rate = 44100;
    private const int SamplesAtOnce = 512;

    private readonly Mixer mixer = new(Rate);
    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;

    public SdlSpeakers(ILogSink log)
    {
        // Feed is static and called from native code, so it reaches the mixer through this handle,
        // which has to exist before the stream does.
        mixerHandle = new GCHandle<Mixer>(mixer);
        Alsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Rate };
            var context = GCHandle<Mixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }

        if (stream == null)
        {
            log.Write(LogLevel.Warning, $"There is no sound device ({SDL_GetError()}).");
        }

        // SDL opens the device paused, so this assignment is what starts the sound.
        Paused = false;
    }

    public bool Paused
    {
        get;
        set
        {
            field = value;
            if (stream != null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }
        }
    }

    public void Play(AudioSource source)
    {
        // With no stream nothing would ever draw from the mixer, so sources are not handed to it.
        if (stream != null)
        {
            mixer.Play(source);
        }
    }

    public void Stop(AudioSource source) => mixer.Stop(source);

    public void Dispose()
    {
        // Destroying the stream waits for a callback that is under way, so the handle goes after it.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var samples = stackalloc float[SamplesAtOnce];
        // Counts samples, not bytes: a request for 3000 bytes is 750 samples, mixed as 512 and
        // then 238.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
