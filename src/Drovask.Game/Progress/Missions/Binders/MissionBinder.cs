namespace Drovask.Game;

/// <summary>A binder whose text is its class name's term under "Missions2/", with "{0}" standing for the amount.</summary>
public abstract class MissionBinder : IMissionBinder
{
    public abstract void Bind(Mission.TargetStatus status);

    public abstract void Unbind(Mission.TargetStatus status);

    public virtual string GetText(Mission.MissionTarget target) =>
        Localiser.Counted($"Missions2/{GetType().Name}", target.TargetAmount);
}
