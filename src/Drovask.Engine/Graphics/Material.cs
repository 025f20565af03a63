namespace Drovask.Engine;

/// <summary>How a mesh is painted: vertex colour times texture times <see cref="Color"/>.</summary>
public sealed class Material
{
    /// <summary>Lit, opaque vertex colours. Shared by everything, so it is never changed.</summary>
    public static Material Standard { get; } = new();

    public string Name { get; init; } = "Standard";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Blend Blend { get; init; }

    /// <summary>An unlit material shows its colour whatever the light.</summary>
    public bool Lit { get; init; } = true;

    public bool ReceivesShadows { get; set; } = true;
    public bool TwoSided { get; init; }

    /// <summary>For what lies flat on another surface (markings, tracks): wins the depth test, and goes under effects.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Among see-through surfaces, a higher order is drawn over a lower one whatever their distances.</summary>
    public int Order { get; init; }

    /// <summary>An opaque material turns see-through when its colour does.</summary>
    public bool IsSeeThrough => Blend != Blend.Opaque || Color.A < 1;

    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
