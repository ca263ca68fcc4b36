/*
 * Opens the default playback device through SDL and supplies it with stereo float samples from a
 * Mixer. The constructor silences ALSA, starts SDL's audio and gives Feed a handle to the mixer;
 * SDL then calls Feed when it wants more. If SDL fails at any step, Mixer stays null, and Dispose
 * still releases what was made.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Reedwater.Desktop;

/// <summary>The sound device, fed by a mixer on SDL's sound thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code cannot hold a managed reference, so Feed gets this handle, which also keeps the
    /// mixer alive.
    /// </summary>
    GCHandle mixerHandle;

    public Speaker()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var mixer = new Mixer();
        mixerHandle = GCHandle.Alloc(mixer);
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        // The stream opens paused, so nothing plays until it is resumed.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream)) Mixer = mixer;
    }

    /// <summary>Null when there is no sound device.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        // The stream goes first, since Feed reaches the mixer through the handle and may run until
        // the stream is gone.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated) mixerHandle.Free();
    }

    /// <summary>On a machine without a sound card ALSA would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Block = 1024;
        float* samples = stackalloc float[Block];
        // Only whole blocks are sent: 5000 bytes wanted gives two of 4096, and the stream keeps
        // the surplus.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
