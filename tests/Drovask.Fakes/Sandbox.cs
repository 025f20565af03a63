namespace Drovask.Fakes;

/// <summary>A headless engine on this thread, stepped by hand at 60 frames a second. Any exception escapes.</summary>
public class Sandbox : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <param name="services">In place of the device's own.</param>
    /// <param name="throwOnError">False plays on past an exception, as a player's game does, and only logs it.</param>
    /// <param name="reclaimMemory">What the host does where a pause can be afforded; by default nothing.</param>
    /// <param name="reclaimAllMemory">What the host does between maps; by default nothing.</param>
    /// <param name="loadInBackground">Whether slow work goes to other threads, as in the game's window.</param>
    public Sandbox(
        int seed = 1,
        FakeDevice? device = null,
        PlatformServices? services = null,
        bool throwOnError = true,
        Action? reclaimMemory = null,
        Action? reclaimAllMemory = null,
        bool loadInBackground = false
    )
    {
        Device = device ?? new FakeDevice();
        Runtime = new Runtime(
            new RuntimeOptions
            {
                Platform = services ?? Device.Services,
                Seed = seed,
                ThrowOnError = throwOnError,
                Log = Record,
                ReclaimMemory = reclaimMemory ?? (() => { }),
                ReclaimAllMemory = reclaimAllMemory ?? (() => { }),
                LoadInBackground = loadInBackground,
            }
        );
    }

    public FakeDevice Device { get; }
    public Runtime Runtime { get; }
    public List<(LogLevel Level, string Message)> Log { get; } = [];

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public void Step() => Step(FrameSeconds);

    /// <summary>Plays one frame of another length, as a slower machine would.</summary>
    public void Step(float seconds)
    {
        Device.Now += TimeSpan.FromSeconds(seconds);
        Runtime.RunFrame(seconds);
        Stepped?.Invoke();
    }

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Plays that much real time.</summary>
    public void StepSeconds(float seconds) => StepFrames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and throws when it has not within that much real time.</summary>
    public void StepUntil(
        Func<bool> condition,
        float seconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > seconds)
                throw new TimeoutException($"Not within {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Holds a key for one frame and lets it go for one.</summary>
    public void Press(Key key)
    {
        Runtime.Devices.Keys.Add(key);
        Step();
        Runtime.Devices.Keys.Remove(key);
        Step();
    }

    public void Press(PadButton button)
    {
        Runtime.Devices.PadConnected = true;
        Runtime.Devices.Buttons.Add(button);
        Step();
        Runtime.Devices.Buttons.Remove(button);
        Step();
    }

    /// <summary>Moves the pointer to a pixel, presses and releases.</summary>
    public void Click(Vector2 pixel)
    {
        Runtime.Devices.Pointer = pixel;
        Step();
        Runtime.Devices.PointerDown = true;
        Step();
        Runtime.Devices.PointerDown = false;
        Step();
    }

    /// <summary>Drags the pointer between two pixels over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool letGo = true)
    {
        Runtime.Devices.Pointer = from;
        Step();
        Runtime.Devices.PointerDown = true;
        for (int frame = 0; frame <= frames; frame++)
        {
            Runtime.Devices.Pointer = Vector2.Lerp(from, to, (float)frame / frames);
            Step();
        }
        Runtime.Devices.PointerDown = !letGo;
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        Runtime.Devices.Keys.Add(key);
        StepSeconds(seconds);
        Runtime.Devices.Keys.Remove(key);
        Step();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Record(LogLevel level, string message)
    {
        lock (Log)
            Log.Add((level, message));
    }
}
