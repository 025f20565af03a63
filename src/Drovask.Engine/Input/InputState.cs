namespace Drovask.Engine;

/// <summary>This frame's input beside the last one's, from which presses and releases are told.</summary>
internal sealed class InputState
{
    private readonly InputSnapshot actual = new();
    private readonly InputSnapshot idle = new();
    private bool withheld;

    public InputSnapshot Now => withheld ? idle : actual;
    public InputSnapshot Before { get; } = new();
    public HashSet<Key> Consumed { get; } = [];
    public HashSet<PadButton> ConsumedButtons { get; } = [];

    public void BeginFrame(InputSnapshot devices)
    {
        withheld = false;
        Before.CopyFrom(Now);
        Now.CopyFrom(devices);
        Consumed.Clear();
        ConsumedButtons.Clear();
        devices.Wheel = 0;
    }

    /// <summary>For the rest of this frame every device reads as untouched.</summary>
    public void Withhold() => withheld = true;
}
