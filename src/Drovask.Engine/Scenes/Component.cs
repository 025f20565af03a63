namespace Drovask.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object first becomes active, then
/// enabled, then started before its first frame or step.
/// </summary>
public abstract partial class Component
{
    private bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Runtime Runtime => Owner.Runtime;

    /// <summary>The callbacks that are still owed. One that is not overridden strikes itself out at its first call.</summary>
    internal Callback Wanted { get; private set; } = ~Callback.None;

    /// <summary>The lifecycle's lists that hold this component.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Runs the routine's first step at once. It ends early when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    /// <summary>Calls the action after a delay in game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Runtime.Lifecycle.Doom(this);

    public void RemoveNow()
    {
        if (IsDestroyed)
            return;

        Stop();
        IsDestroyed = true;
        if (created)
            Invoke(Callback.Destroy);
        Owner.Forget(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>An override must not call this base, which takes the component off the list.</summary>
    protected virtual void OnFixedStep() => Wanted &= ~Callback.FixedStep;

    /// <inheritdoc cref="OnFixedStep"/>
    protected virtual void OnFrame() => Wanted &= ~Callback.Frame;

    /// <inheritdoc cref="OnFixedStep"/>
    protected virtual void OnLateFrame() => Wanted &= ~Callback.LateFrame;

    /// <summary>The object or one of its ancestors was moved, turned or scaled. An override must not call this base.</summary>
    protected virtual void OnMoved() => Wanted &= ~Callback.Moved;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The app lost the focus and went to the background (true), or came back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Brings the component in line with its object's state and its own switch.</summary>
    internal void Refresh()
    {
        if (!created && Owner.IsActive && !IsDestroyed)
        {
            created = true;
            Invoke(Callback.Create);
        }

        if (!Enabled || !Owner.IsActive || IsDestroyed)
        {
            Stop();
        }
        else if (!IsRunning)
        {
            IsRunning = true;
            Runtime.Lifecycle.Enlist(this);
            Invoke(Callback.Enable);
        }
    }

    internal void NotifyMoved()
    {
        if (IsRunning && (Wanted & Callback.Moved) != 0)
            OnMoved();
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error) when (Runtime.Survives(error)) { }
    }

    private void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: Wanted &= ~Callback.Start; OnStart(); break;
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause: OnAppPause(true); break;
            case Callback.Resume: OnAppPause(false); break;
            case Callback.Quit: OnAppQuit(); break;
        }
    }

    private void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Invoke(Callback.Disable);
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
