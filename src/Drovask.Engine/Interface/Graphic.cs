namespace Drovask.Engine;

/// <summary>Something that is drawn in its object's frame while it is enabled.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps the pointer from whatever lies behind, as a dialog's backdrop does.</summary>
    public bool BlocksPointer { get; set; }

    public Frame Frame => Owner.Require<Frame>();

    internal abstract void Describe(InterfaceDrawList list, in Placement place);

    /// <summary>It is not seen now but may be soon: a chance to start slow work in the background.</summary>
    internal virtual void Preload(in Placement place) { }
}
