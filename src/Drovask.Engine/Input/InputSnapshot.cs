namespace Drovask.Engine;

/// <summary>The state of every input device for one frame. The host, or a test, writes it between frames.</summary>
public sealed class InputSnapshot
{
    public HashSet<Key> Keys { get; } = [];
    public HashSet<PadButton> Buttons { get; } = [];
    public List<Touch> Touches { get; } = [];
    public bool PadConnected { get; set; }

    /// <summary>Right and up are positive. The dead zone is already taken out.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>In pixels from the top left.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerDown { get; set; }

    /// <summary>Notches turned since the last frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    internal void CopyFrom(InputSnapshot other)
    {
        Copy(other.Keys, Keys);
        Copy(other.Buttons, Buttons);
        Touches.Clear();
        Touches.AddRange(other.Touches);
        (PadConnected, Stick, Pointer, PointerDown, Wheel) = (
            other.PadConnected,
            other.Stick,
            other.Pointer,
            other.PointerDown,
            other.Wheel
        );
    }

    private static void Copy<T>(HashSet<T> from, HashSet<T> to)
    {
        to.Clear();
        foreach (T item in from)
            to.Add(item);
    }
}
