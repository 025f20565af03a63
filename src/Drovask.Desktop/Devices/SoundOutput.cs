using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Drovask.Desktop;

/// <summary>Plays the engine's mix on the sound card, which asks for it from a thread of its own. Without one, nothing is mixed.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    private static SoundOutput? playing;

    private readonly Mixer? mixer;
    private readonly AudioStream stream;

    public SoundOutput(SoundStage stage, Action<LogLevel, string> log)
    {
        if (!Raylib.IsAudioDeviceReady())
        {
            log(LogLevel.Warning, "No sound card: playing in silence.");
            return;
        }

        Task.Run(SoundLibrary.Prepare);
        (mixer, playing) = (stage.Listen(), this);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Comes before the constructor. It is slow, and may run on any thread.</summary>
    public static void OpenCard()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
    }

    public void Dispose()
    {
        if (mixer is null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Left alone, ALSA fills the terminal with a complaint for each device that it tries and does not find.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            (
                (delegate* unmanaged<delegate* unmanaged<void>, int>)
                    NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler")
            )(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames)
    {
        var block = new Span<float>(samples, (int)frames * Channels);
        if (playing!.IsPaused)
            block.Clear();
        else
            playing.mixer!.Mix(block);
    }
}
