/*
 * Opens the audio device and plays one stereo float stream whose samples are pulled from the
 * mixer. TryOpen is the only way in: it starts the device first, because the stream is loaded as
 * the object is built. From then on the audio library calls Fill whenever it needs more, outside
 * the game's own flow of calls.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Drevik.Content.Sounds;
using Raylib_cs;

namespace Drevik.Desktop;

/// <summary>Streams the mixer to the speakers.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Channels);

    private SoundDevice()
    {
        Mixer.OpenOutput();
        SoundLibrary.RenderInBackground().Forget();
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public bool IsPaused
    {
        get;
        set
        {
            // Only a change reaches the stream, so setting the same value again does nothing.
            if (value && !field)
                Raylib.PauseAudioStream(_stream);
            else if (field && !value)
                Raylib.ResumeAudioStream(_stream);
            field = value;
        }
    }

    /// <summary>Without a device there is none, and the game runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        // This must come before InitAudioDevice, which is when the devices are tried. Where the
        // library cannot be loaded, nothing happens.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();

        EngineLog.Info("No sound device was found; playing without sound.");
        return null;
    }

    public void Dispose()
    {
        // The stream belongs to the device, so it goes first.
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Left alone, ALSA prints a screenful of complaints while the devices are tried.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// A frame holds one sample for each channel, so 512 frames make a span of 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Mixer.Read(new Span<float>(samples, (int)frames * Channels));
}
