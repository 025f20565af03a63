namespace Drovask.Workbench;

/// <summary>Where an exhibit is seen from. Its front is toward +Z.</summary>
public enum Angle
{
    /// <summary>The game camera's direction, close up.</summary>
    Game,

    /// <summary>The game camera's direction, at the size that the thing has on a 720p screen at cruising speed.</summary>
    InPlay,

    Side,
    Front,
    Top,
}
