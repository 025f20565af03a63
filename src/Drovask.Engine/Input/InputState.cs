namespace Drovask.Engine;

/// <summary>This frame's input beside the last one's, from which presses and releases are told.</summary>
internal sealed class InputState
{
    private readonly InputSnapshot actual = new();
    private readonly InputSnapshot idle = new();
    private bool withheld;
    private bool hasBegun;

    public InputSnapshot Now => withheld ? idle : actual;
    public InputSnapshot Before { get; } = new();
    public HashSet<Key> Consumed { get; } = [];
    public HashSet<PadButton> ConsumedButtons { get; } = [];

    public void BeginFrame(InputSnapshot devices)
    {
        withheld = false;
        Before.CopyFrom(Now);
        Now.CopyFrom(devices);

        // Where the pointer happens to rest when the window opens is no sign that the player has taken it up.
        if (!hasBegun)
            (Before.Pointer, hasBegun) = (Now.Pointer, true);
        Consumed.Clear();
        ConsumedButtons.Clear();
        devices.Wheel = 0;
    }

    /// <summary>For the rest of this frame every device reads as untouched.</summary>
    public void Withhold() => withheld = true;
}
