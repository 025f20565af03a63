namespace Drovask.Content;

/// <summary>How a prop takes part in a map.</summary>
public enum PropRole
{
    /// <summary>Merged into the map's fixed scenery.</summary>
    Scenery,

    /// <summary>Flat, and draped over the ground.</summary>
    Decal,

    /// <summary>An object of its own, of the prop's <see cref="Prop.Kind"/>.</summary>
    Object,
}

/// <summary>
/// Something to put on a map: a model, in one or more variants that are made from their number, and what happens when a
/// car meets it. Plain, it is scenery that a car drives through.
/// </summary>
public sealed record Prop(string Name, int Variants, Func<int, Model> Make)
{
    public Prop(string name, Func<Model> make)
        : this(name, 1, _ => make()) { }

    public PropRole Role { get; private init; }
    public string Kind { get; private init; } = Furniture.Scenery;
    public Func<Mesh, Solid[]> Solids { get; private init; } = _ => [];

    /// <summary>A surface to drive on, with the <see cref="Furniture"/> kind that gives it its layer.</summary>
    public (string Kind, Func<Model> Make)? Deck { get; init; }

    /// <summary>A part that turns for ever.</summary>
    public TurningPart? Rotor { get; init; }

    /// <summary>Of a decal: one of the <see cref="Heights"/>.</summary>
    public float Lift { get; private init; }

    public bool ShadesGround { get; private init; }

    /// <summary>Of a decal: nothing is strewn on it.</summary>
    public bool Covers { get; init; }

    /// <summary>The ground that it takes up is an oval, not a rectangle.</summary>
    public bool IsRound { get; init; }

    /// <summary>How much larger or smaller a strewn copy may be.</summary>
    public float SizeSpread { get; init; }

    public IEnumerable<Mesh> Meshes => Enumerable.Range(0, Variants).Select(MeshOf);

    public Mesh MeshOf(int variant) =>
        Model.Cached(
            Variants > 1 ? $"{Name} {variant + 1}" : Name,
            () => Kind == Furniture.Loose ? Make(variant) : Make(variant).Without(IsSole)
        );

    public Mesh Pick(Dice dice) => MeshOf(dice.Range(0, Variants));

    /// <summary>Just one of the variants.</summary>
    public Prop Variant(int variant) =>
        this with
        {
            Name = $"{Name} {variant + 1}",
            Variants = 1,
            Make = _ => Make(variant),
        };

    /// <summary>The same prop in another finish, such as under snow.</summary>
    public Prop Reworked(string name, Func<Model, Model> rework) =>
        this with
        {
            Name = name,
            Make = variant => rework(Make(variant)),
        };

    public Prop Blocking(params Solid[] solids) => this with { Solids = _ => solids };

    /// <summary>An obstacle as large as its bounds, less a margin all round.</summary>
    public Prop Boxed(float inset = 0.2f) =>
        this with
        {
            Solids = mesh =>
                [
                    Solid.Box(
                        mesh.Bounds.Size.X - 2 * inset,
                        mesh.Bounds.Max.Y,
                        mesh.Bounds.Size.Z - 2 * inset,
                        mesh.Bounds.Center.X,
                        mesh.Bounds.Center.Z
                    ),
                ],
        };

    /// <summary>An obstacle with the outline of all that rises above a height: a rock, a hull.</summary>
    public Prop Hulled(float above = 0.5f) =>
        this with
        {
            IsRound = true,
            Solids = mesh => [Solid.Around(mesh, above)],
        };

    public Prop Decal(float lift = Heights.Stain) => this with { Role = PropRole.Decal, Lift = lift };

    /// <summary>A decal whose colours are each a <see cref="Landscape.Tone"/> of whatever ground it lies on.</summary>
    public Prop Shading() => Decal() with { ShadesGround = true };

    /// <summary>An object of its own, such as <see cref="Furniture.Breakable"/>.</summary>
    public Prop As(string kind) => this with { Role = PropRole.Object, Kind = kind };

    /// <summary>What rests on the ground is never seen. Undersides higher up stay, for it is they that cast shadows.</summary>
    private static bool IsSole(Facet facet) => facet.Normal.Y < -0.9f && facet.Center.Y < 0.2f;
}
