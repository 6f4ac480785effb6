using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantorra.Desktop;

/// <summary>Plays a mixer on the machine's sound device. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    // The device calls back without saying for whom, and there is one speaker to a process.
    private static AudioMixer? playing;

    private readonly Task<Raylib_cs.AudioStream?> stream;

    /// <summary>Sound servers can be slow to answer, so the device is opened in the background.</summary>
    public Speaker(AudioMixer mixer)
    {
        mixer.IsListening = true;
        playing = mixer;
        stream = Task.Run(() => Open(mixer));
    }

    public void Dispose()
    {
        if (stream.Result is not { } opened)
            return;
        Raylib.UnloadAudioStream(opened);
        Raylib.CloseAudioDevice();
    }

    private static Raylib_cs.AudioStream? Open(AudioMixer mixer)
    {
        SilenceSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            mixer.IsListening = false;
            Console.Error.WriteLine("Vantorra: there is no sound device, so the game is silent.");
            return null;
        }

        var opened = Raylib.LoadAudioStream(AudioMixer.SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamCallback(opened, &Fill);
        Raylib.PlayAudioStream(opened);
        return opened;
    }

    /// <summary>On a machine without a sound card, ALSA would print a page of complaints.</summary>
    private static void SilenceSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing!.Read(new Span<float>(buffer, (int)frames * Channels));
}
