namespace Drovask.Engine;

/// <summary>This frame's input beside the last one's, from which presses and releases are told.</summary>
internal sealed class InputState
{
    public InputSnapshot Now { get; } = new();
    public InputSnapshot Before { get; } = new();
    public HashSet<Key> Consumed { get; } = [];
    public HashSet<PadButton> ConsumedButtons { get; } = [];

    public void BeginFrame(InputSnapshot devices)
    {
        Before.CopyFrom(Now);
        Now.CopyFrom(devices);
        Consumed.Clear();
        ConsumedButtons.Clear();
        devices.Wheel = 0;
    }
}
