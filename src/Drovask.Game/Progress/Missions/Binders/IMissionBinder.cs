namespace Drovask.Game;

/// <summary>Links a mission's target to the game event that it counts, and words it.</summary>
public interface IMissionBinder
{
    void Bind(Mission.TargetStatus status);

    void Unbind(Mission.TargetStatus status);

    string GetText(Mission.MissionTarget target);
}
