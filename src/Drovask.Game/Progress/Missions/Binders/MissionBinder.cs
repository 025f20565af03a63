namespace Drovask.Game;

/// <summary>A binder whose text is a term under "Missions2/", with "{0}" standing for the amount.</summary>
public abstract class MissionBinder : IMissionBinder
{
    protected virtual string Term => GetType().Name;

    public abstract void Bind(Mission.TargetStatus status);

    public abstract void Unbind(Mission.TargetStatus status);

    public virtual string GetText(Mission.MissionTarget target) =>
        Localiser.Get($"Missions2/{Term}").Replace("{0}", $"{target.TargetAmount}");
}
