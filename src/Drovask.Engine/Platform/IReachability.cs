namespace Drovask.Engine;

/// <summary>Whether the device is on a network, mobile or local.</summary>
public interface IReachability
{
    bool IsOnline { get; }
}
