namespace Drovask.TestKit;

/// <summary>How quick and how attentive the autopilot is. It always does its best to survive.</summary>
/// <param name="ReactionFrames">From seeing something to acting on it.</param>
/// <param name="LapsesPerSecond">How often it looks elsewhere, and holds its course meanwhile.</param>
/// <param name="PatienceSeconds">How long it pushes against something before it tries reverse.</param>
public sealed record Skill(int FramesPerDecision, int ReactionFrames, float LapsesPerSecond, float PatienceSeconds)
{
    public static readonly Skill Expert = new(6, ReactionFrames: 0, LapsesPerSecond: 0, PatienceSeconds: 0.5f);

    /// <summary>Someone in their first hour: about a third of a second to react, and a glance away every few seconds.</summary>
    public static readonly Skill Novice = new(13, ReactionFrames: 12, LapsesPerSecond: 0.25f, PatienceSeconds: 1);
}
