namespace Drovask.Engine;

/// <summary>
/// One running game: all of the engine's state, and the order of a frame. It is current on the thread that made it,
/// which is how the static conveniences (<see cref="GameTime"/>, <see cref="Input"/>, ...) find it.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        Physics = options.Physics?.GetAwaiter().GetResult() ?? new PhysicsWorld();
        Dice = new Dice(options.Seed);
        Scenes = new SceneSet(this);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Audio = new SoundStage(Stage);
        Saves = new SaveStore(options.Platform.Saves);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>For work that may also be done where no game runs, such as drawing text for a tool.</summary>
    internal static Runtime? Running => current;

    public RuntimeOptions Options { get; }
    public SceneSet Scenes { get; }
    public Display Display { get; } = new();
    public Stage Stage { get; } = new();
    public PhysicsWorld Physics { get; }
    public EventSystem Events { get; } = new();
    public SoundStage Audio { get; }

    /// <summary>Written by the host between frames.</summary>
    public InputSnapshot Devices { get; } = new();

    /// <summary>Raised when the frame is ready to be drawn.</summary>
    public event Action? Drawing;

    internal Dice Dice { get; }
    internal Dictionary<string, Func<object>> Resources { get; } = [];
    internal Phrasebook Phrasebook { get; set; } = Phrasebook.Empty;
    internal FrameClock Clock { get; } = new();
    internal InputState InputState { get; } = new();
    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal SaveStore Saves { get; }
    internal List<NavSurface> NavSurfaces { get; } = [];

    public static void ReclaimMemory() => Current.Options.ReclaimMemory();

    public static void ReclaimAllMemory() => Current.Options.ReclaimAllMemory();

    /// <summary>Does slow work on another thread where the host allows that, else at once. It must not touch the scene.</summary>
    public static Task<T> InBackground<T>(Func<T> work) =>
        Current.Options.LoadInBackground ? Task.Run(work) : Task.FromResult(work());

    /// <summary>Plays one frame that took the given real time.</summary>
    public void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        InputState.BeginFrame(Devices);
        Scenes.FinishLoads();
        Lifecycle.StartNewcomers();
        Events.Run(InputState);

        while (Clock.TakeStep())
            RunFixedStep();
        Physics.Show(Clock.StepFraction);

        Lifecycle.Run(Callback.Frame);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Lifecycle.Run(Callback.LateFrame);
        Audio.Advance(seconds);
        Draw();
        Routines.Resume(endOfFrame: true);
        Lifecycle.DestroyDoomed();
        Saves.EndFrame(seconds);
    }

    /// <summary>The app went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        Broadcast(paused ? Callback.Pause : Callback.Resume);
        Saves.Snapshot();
    }

    /// <summary>The player closed the game.</summary>
    public void Quit()
    {
        Broadcast(Callback.Quit);
        SaveNow();
    }

    /// <summary>Writes the saves and waits for the disk.</summary>
    public void SaveNow() => Saves.Flush();

    /// <summary>Lets go of everything without a word to the components, as the end of a process would.</summary>
    public void Dispose()
    {
        Physics.Dispose();
        if (current == this)
            current = null;
    }

    /// <summary>Use as an exception filter round a callback: logs the error and says whether the frame goes on.</summary>
    /// <param name="log">False for an error that its caller has already reported once.</param>
    public bool Survives(Exception error, bool log = true)
    {
        if (Options.ThrowOnError)
            return false;

        if (log)
            Options.Log(LogLevel.Error, error.ToString());
        return true;
    }

    /// <summary>Calls one of the game's handlers as a callback is called, so that its exception spoils no more than itself.</summary>
    internal void Call(Action handler) => Call(static handler => handler(), handler);

    /// <inheritdoc cref="Call(Action)"/>
    internal void Call<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception error) when (Survives(error)) { }
    }

    private void Draw()
    {
        if (Drawing is null)
            return;

        try
        {
            Stage.Announce(Camera.Main);
        }
        catch (Exception error) when (Survives(error)) { }
        Drawing();
    }

    private void RunFixedStep()
    {
        Clock.InFixedStep = true;
        Physics.Show(1);
        Lifecycle.Run(Callback.FixedStep);
        Physics.Step(Clock.FixedStep);
        Clock.InFixedStep = false;
    }

    private void Broadcast(Callback callback)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Invoke(callback);
        }
    }
}
