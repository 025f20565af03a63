namespace Drovask.Workbench;

/// <summary>Why a run was over.</summary>
public enum Ending
{
    Busted,
    Wasted,
    Stuck,
    Worm,

    /// <summary>Into one of the arena's deadly pools.</summary>
    Pit,
    Fell,

    /// <summary>Still going when the time was up.</summary>
    Alive,
}
