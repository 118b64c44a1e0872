/*
 * Opens the default playback device through SDL and feeds it from a mixer that it owns. TryOpen
 * starts the audio subsystem, builds the device and resumes it. SDL then calls Feed whenever the
 * stream wants data, and Feed reaches the mixer through a GCHandle passed as user data. That
 * handle has to outlive the stream, which sets the order in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tesselune.Desktop;

/// <summary>The system's sound output, which pulls from a <see cref="Engine.Mixer"/> on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts floats over all channels, so one block holds 1024 moments of sound.
    /// </summary>
    private const int BlockSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    private AudioDevice()
    {
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null on a machine without sound.</summary>
    public static AudioDevice? TryOpen()
    {
        // Comes before SDL looks for devices, which is when ALSA would complain.
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice();
        if (device._stream is null)
        {
            // The constructor has allocated the handle even when no stream came, and an unfreed
            // handle would keep the mixer alive.
            device.Dispose();
            return null;
        }
        // SDL opens the stream's device paused, so without this nothing would play.
        device.Resume();
        return device;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, because a callback that ran after the handle was freed could not
        // find the mixer.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // Serves the request in blocks that fit the stack buffer: two and a half blocks wanted
        // become two full ones and a half one. A request for nothing skips the loop.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Read(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    // Without a sound card ALSA fills standard error with complaints, though playing in silence is no fault.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
