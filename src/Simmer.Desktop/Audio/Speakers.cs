/*
 * Plays the game's sounds through an SDL audio stream. TryOpen is the way in: it opens the device
 * and hands the stream to the private constructor, which starts it. From then on SDL calls Feed on
 * its own thread whenever it wants data, and Feed pulls samples from the Mixer that Play and Stop
 * change.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>The system's default sound device, fed by the mixer.</summary>
sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    const int Chunk = 1024;

    /// <summary>
    /// Static because Feed, a native callback, has no instance to reach it through.
    /// </summary>
    static readonly Mixer Mixer = new();

    readonly SDL_AudioStream* stream;

    Speakers(SDL_AudioStream* stream)
    {
        this.stream = stream;
        // SDL opens a device stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    /// <summary>Nothing where there is no device, and the game runs silent.</summary>
    public static Speakers? TryOpen()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream != null) return new Speakers(stream);
        Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    /// <summary>
    /// Returns at once, while the clip is synthesised in the background. If that fails, the error
    /// is posted to the main thread to be logged.
    /// </summary>
    public void Play(AudioSource source, float delay) => Mixer.Play(source, delay).ContinueWith(
        failed => MainThread.Post(() => Log.Exception(failed.Exception!)), TaskContinuationOptions.OnlyOnFaulted);

    public void Stop(AudioSource source) => Mixer.Stop(source);

    public void SetPaused(bool paused)
    {
        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// A request for 10,000 bytes is 2,500 samples, mixed as 1,024, 1,024 and 452. The one stack
    /// buffer can be reused because SDL copies what it is given and Mix clears it first.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[Chunk];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= Chunk)
        {
            var count = Math.Min(left, Chunk);
            Mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with its complaints.</summary>
    static void QuietenAlsa()
    {
        // Where the library or the function is missing, both lookups return false and nothing
        // changes.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
