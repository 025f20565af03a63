namespace Drovask.Game;

/// <summary>A binder that listens itself and passes on what counts. It serves one target at a time, the last bound.</summary>
public abstract class ForwardingBinder : MissionBinder
{
    /// <summary>The target that is counted for.</summary>
    protected Mission.TargetStatus? bind { get; private set; }

    public sealed override void Bind(Mission.TargetStatus status)
    {
        bind = status;
        Subscribe();
    }

    public sealed override void Unbind(Mission.TargetStatus status)
    {
        bind = null;
        Unsubscribe();
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();
}
