namespace Drovask.Engine;

/// <summary>The date and time, in the player's zone.</summary>
public interface IClock
{
    /// <summary>The device's own clock.</summary>
    DateTime Now { get; }

    /// <summary>The clock corrected against network time, where there is a time server.</summary>
    DateTime CorrectedNow { get; }
}
