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

    /// <summary>Says what to draw, without changing the game. Never called in a headless run.</summary>
    public abstract void Describe(DrawList list);

    protected override void OnEnable()
    {
        if (Owner.GetInParents<ModelView>() is null)
            Runtime.Stage.Renderers.Add(this);
    }

    protected override void OnDisable() => Runtime.Stage.Renderers.Remove(this);
}
