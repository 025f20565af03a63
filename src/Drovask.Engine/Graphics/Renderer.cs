namespace Drovask.Engine;

/// <summary>Anything that is drawn in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>May be shared with other renderers: assign another freely, but change only <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Standard;

    /// <summary>The material, made this renderer's own copy on first use.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    public bool CastsShadows { get; set; } = true;

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Its place on the stage, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>
    /// Whether it draws the same mesh in the same place until <see cref="ForgetBounds"/>, as scenery does, so that what
    /// it shows, its shadow included, may be kept from frame to frame.
    /// </summary>
    protected internal virtual bool NeverMoves => false;

    /// <summary>Whether <see cref="Bounds"/> holds until <see cref="ForgetBounds"/>, or must be asked for each frame.</summary>
    protected internal virtual bool KeepsItsBounds => false;

    /// <summary>Says what to draw, without changing the game. Never called in a headless run.</summary>
    public abstract void Describe(DrawList list);

    /// <summary>Whether <see cref="Prepare"/> has yet to run before the first <see cref="Describe"/>.</summary>
    protected internal virtual bool IsPrepared => true;

    /// <summary>
    /// Slow work for the first picture, such as merging a mesh. The stage does it for all that comes into view in the
    /// same frame together, on every core where the host allows, so it may touch only what is this renderer's own or
    /// never changes.
    /// </summary>
    protected internal virtual void Prepare() { }

    protected override void OnEnable()
    {
        if (Owner.GetInParents<ModelView>() is null)
            Runtime.Stage.Add(this);
    }

    protected override void OnDisable() => Runtime.Stage.Remove(this);

    protected void ForgetBounds()
    {
        if (Slot >= 0)
            Runtime.Stage.MarkStale(Slot);
    }
}
