namespace Drovask.Game;

/// <summary>A binder that listens itself and passes on what counts. It serves one target at a time, the last bound.</summary>
public abstract class ForwardingBinder : MissionBinder
{
    protected Mission.TargetStatus? Bound { get; private set; }

    public sealed override void Bind(Mission.TargetStatus status)
    {
        Bound = status;
        Subscribe();
    }

    public sealed override void Unbind(Mission.TargetStatus status)
    {
        Bound = null;
        Unsubscribe();
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();
}
