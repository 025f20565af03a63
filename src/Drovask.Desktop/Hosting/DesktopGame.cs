using System.Reflection;
using System.Runtime.InteropServices;

namespace Drovask.Desktop;

/// <summary>The game in its window: devices in, a frame, picture and sound out, until the player leaves.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int BackgroundFrameRate = 10;

    private static readonly string Version = typeof(DesktopGame)
        .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!
        .InformationalVersion;

    private static Task? splashDrawings;

    private readonly int seed;
    private readonly DataFolder folder;
    private readonly GameSettings settings;
    private readonly GameWindow window;
    private readonly InputReader input;
    private readonly Task soundCard;
    private SoundOutput? sound;
    private readonly FramePacer pacer = new();
    private volatile bool toldToQuit;
    private bool paused;
    private bool reclaimsAfterFrame;
    private Scene? shownScene;

    public DesktopGame(LaunchOptions options)
    {
        folder = new DataFolder(options.DataDirectory);
        seed = options.Seed;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
        settings = folder.ReadSettings();
        Log(LogLevel.Info, $"Drovask {Version}, seed {options.Seed}");

        GraphicsContext.LogTo(Log);
        PrepareSplash();
        soundCard = Task.Run(SoundOutput.OpenCard);
        Task<PhysicsWorld> physics = PhysicsWorld.MakeAhead();
        window = new GameWindow(options.Size, options.FullScreen);
        Runtime = new Runtime(
            new RuntimeOptions
            {
                Platform = DesktopServices.Create(options, settings, folder),
                Physics = physics,
                Seed = options.Seed,
                Log = Log,
                LoadInBackground = true,
                ReclaimMemory = () => reclaimsAfterFrame = true,
                ReclaimAllMemory = MemoryReclaimer.All,
            }
        );
        Runtime.Drawing += Draw;
        input = new InputReader(mouseIsFinger: settings.Device.Platform != DeviceKind.Desktop);
    }

    public Runtime Runtime { get; }

    /// <summary>
    /// Has the splash's drawings parsed on another core, once. The first frame waits for them, and the parser's first
    /// use is slow, so a launch calls this as soon as it can, before it reads its options.
    /// </summary>
    public static void PrepareSplash() => splashDrawings ??= Task.Run(SplashView.PrepareDrawings);

    /// <summary>Plays until the window is closed or the process is asked to end. Returns the exit code.</summary>
    /// <param name="afterFrame">Lets a tool watch the game; it ends the run by returning false.</param>
    public int Run(Func<bool>? afterFrame = null)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        try
        {
            GameContent.Launch(settings);
            do PlayFrame();
            while (!window.WasClosed && !toldToQuit && afterFrame?.Invoke() != false);
            Runtime.Quit();
            Log(LogLevel.Info, "Closed");
            return 0;
        }
        catch (Exception error) when (error is not DataException)
        {
            ReportCrash(error);
            return 2;
        }
    }

    public void Dispose()
    {
        // A card that is still opening is waited for, so that it closes with the rest.
        if (sound is null && !soundCard.IsFaulted)
            sound = OpenSound();
        sound?.Dispose();
        Runtime.Dispose();
        window.Dispose();
        folder.Dispose();
    }

    /// <summary>The card may take half a second to open, or to be found missing; until then the frames play in silence.</summary>
    private SoundOutput OpenSound()
    {
        soundCard.GetAwaiter().GetResult();
        return new SoundOutput(Runtime.Audio, Log) { IsPaused = paused };
    }

    private void PlayFrame()
    {
        if (sound is null && soundCard.IsCompleted)
            sound = OpenSound();
        float seconds = pacer.Next(paused ? BackgroundFrameRate : Runtime.Display.FrameRateCap);
        input.Read(Runtime.Devices);
        window.Update(Runtime.Display);
        if (paused == window.HasFocus)
        {
            paused = !paused;
            sound?.IsPaused = paused;
            Log(LogLevel.Info, paused ? "Paused" : "Resumed");
            Runtime.SetPaused(paused);
            seconds = 0;
        }

        if (paused)
            Draw();
        else
            Runtime.RunFrame(seconds);

        // In software and with no time to spare, the picture is left to be finished while the next frame is played.
        if (!GraphicsContext.IsSoftware || pacer.HasTimeToSpare || shownScene != Runtime.Scenes.Active)
            window.Present();

        if (shownScene != Runtime.Scenes.Active)
            Log(LogLevel.Info, $"Showing {(shownScene = Runtime.Scenes.Active).Name}");

        // A new screen asks for memory back in the frame that builds it; that frame is shown before the collector
        // shares the cores with it.
        if (reclaimsAfterFrame)
        {
            reclaimsAfterFrame = false;
            MemoryReclaimer.InBackground();
        }
    }

    /// <summary>The menu is made a frame before its map, and the splash stays up for that frame.</summary>
    private void Draw()
    {
        if (!Runtime.Scenes.IsIncomplete)
            window.Draw(Runtime);
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !toldToQuit;
        toldToQuit = true;
    }

    /// <summary>May come from another thread, and before there is a game to save.</summary>
    private void ReportCrash(object error)
    {
        Log(LogLevel.Error, $"Drovask {Version} crashed (seed {seed}, scene {shownScene?.Name ?? "none"}): {error}");
        Runtime?.SaveNow();
    }

    private void Log(LogLevel level, string message) => folder.Log.Write(level, message);
}
