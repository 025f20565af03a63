/*
 * Turns baked placements into live objects. Furnish looks up the placement's kind in a table of
 * builders, and the builder adds colliders, renderers and behaviours to an empty piece. Size and
 * detail have no fixed meaning: each builder reads them in its own way and casts the detail to the
 * exact type that the baking side stored, so a change to one side must be made to both. StaysPut
 * tells which kinds do not move with the wrap.
 */
namespace Drovask.Content;

/// <summary>The kinds of object that all maps are made of, and how each is built from its placement.</summary>
public static partial class Furniture
{
    /// <summary>
    /// Each value is its own name, and serves as the key that ties a placement to its builder. They
    /// must stay constants, as StaysPut matches them in a pattern.
    /// </summary>
    public const string Terrain = nameof(Terrain),
        Roads = nameof(Roads),
        Boost = nameof(Boost),
        Ramp = nameof(Ramp),
        Navigation = nameof(Navigation),
        Floor = nameof(Floor),
        Scenery = nameof(Scenery),
        Stamp = nameof(Stamp),
        Glow = nameof(Glow),
        Scatter = nameof(Scatter),
        Rotor = nameof(Rotor),
        Block = nameof(Block),
        Pillar = nameof(Pillar),
        Crag = nameof(Crag),
        StartPoint = nameof(StartPoint),
        Barrel = nameof(Barrel),
        Breakable = nameof(Breakable),
        Loose = nameof(Loose),
        Oil = nameof(Oil),
        ToxicPool = nameof(ToxicPool),
        Ice = nameof(Ice),
        FireJet = nameof(FireJet),
        Fire = nameof(Fire);

    // csharpier-ignore
    private static readonly Dictionary<string, Action<SceneObject, ScenePiece>> Builders = new()
    {
        [Terrain] = (piece, at) => AddGround(piece, at, Layers.Terrain),
        [Roads] = (piece, at) => AddGround(piece, at, Layers.TerrainWalk),
        [Boost] = (piece, at) => AddGround(piece, at, Layers.TerrainFast),
        [Ramp] = (piece, at) => AddGround(piece, at, Layers.TerrainRamp),
        [Navigation] = (piece, at) => piece.Add(new NavSurface((NavMesh)at.Detail!)),
        [Floor] = (piece, at) => AddChunk(piece, at, castsShadows: false),
        [Scenery] = (piece, at) => AddChunk(piece, at, castsShadows: true),
        [Stamp] = (piece, at) => piece.Add(new StampRenderer(((Bounds, Lazy<Mesh[]>))at.Detail!)),
        [Scatter] = AddScatter,
        [Rotor] = AddRotor,
        [Block] = (piece, at) => AddObstacle(piece, new BoxCollider { Size = at.Size }),
        [Pillar] = (piece, at) => AddObstacle(piece, new CylinderCollider { Radius = at.Size.X / 2, Height = at.Size.Y }),
        [Crag] = (piece, at) => AddObstacle(Sized(piece, at), new MeshCollider { Mesh = (Mesh)at.Detail!, Convex = true }),
        [StartPoint] = (_, _) => { },
        [Barrel] = (piece, at) => MakeBarrel(piece, (Mesh)at.Detail!),
        [Breakable] = (piece, at) => MakeBreakable(Sized(piece, at), (Mesh)at.Detail!),
        [Loose] = (piece, at) => MakeLoose(Sized(piece, at), (Mesh)at.Detail!),
        [Oil] = (piece, _) => OilPickups.Placed.Instantiate(piece),
        [ToxicPool] = (piece, at) => MakeToxicPool(piece, at.Size.X / 2),
        [Ice] = (piece, at) => AddZone(piece, new MeshCollider { Mesh = (Mesh)at.Detail!, Convex = true }, new IcePool()),
        [FireJet] = (piece, at) => MakeFireJet(piece, rest: at.Size.X),
        [Fire] = (piece, at) => AddFire(piece, at.Size.Y, at.Size.X),
    };

    /// <summary>
    /// A kind without a builder throws a KeyNotFoundException, and a detail of the wrong type an
    /// InvalidCastException. Size depends on the kind: for a toxic pool X is the diameter, for a
    /// fire jet the seconds of rest, and for a fire X is its size and Y its height.
    /// </summary>
    public static void Furnish(SceneObject piece, ScenePiece placement) => Builders[placement.Kind](piece, placement);

    /// <summary>Whether the wrap leaves it where it is. The ground and the merged scenery repeat past the borders by themselves.</summary>
    public static bool StaysPut(ScenePiece placement) =>
        placement.Kind is Terrain or Roads or Navigation or Floor or Scenery or StartPoint;

    /// <summary>
    /// A size of zero means that none was given, and leaves the scale alone; taken literally it
    /// would shrink the piece to nothing.
    /// </summary>
    private static SceneObject Sized(SceneObject piece, ScenePiece placement)
    {
        if (placement.Size != default)
            piece.LocalScale = placement.Size;
        return piece;
    }

    /// <summary>
    /// All four kinds of ground share one tag and differ by layer alone. Only a collider is added:
    /// terrain and road surfaces are drawn by the floor chunks.
    /// </summary>
    private static void AddGround(SceneObject piece, ScenePiece placement, int layer)
    {
        (piece.Layer, piece.Tag) = (layer, "Terrain");
        Sized(piece, placement).Add(new MeshCollider { Mesh = (Mesh)placement.Detail! });
    }

    private static void AddObstacle(SceneObject piece, Collider collider)
    {
        // A small rebound leaves a crashed car room to turn away.
        collider.Bounce = 0.18f;
        (piece.Layer, piece.Tag) = (Layers.Undestructable, "Undestructable");
        // Blocks and pillars carry their size in the collider, so the piece itself is not scaled,
        // or the size would count twice. A crag is the reverse: its hull has the prop's own
        // measure, and the piece is scaled before it gets here.
        piece.Add(collider);
    }

    private static void AddChunk(SceneObject piece, ScenePiece placement, bool castsShadows)
    {
        (Bounds bounds, Func<Mesh> merge) = ((Bounds, Func<Mesh>))placement.Detail!;
        // The merge is only passed on, not run, so furnishing a map costs no merging. The mesh is
        // already in the map's coordinates, and the position serves as the home from which the
        // renderer works out its shift.
        piece.Add(new ChunkRenderer(bounds, merge, placement.Position) { CastsShadows = castsShadows });
    }

    private static void AddRotor(SceneObject piece, ScenePiece placement)
    {
        (Mesh mesh, Vector3 hub, Vector3 axis, float speed) = ((Mesh, Vector3, Vector3, float))placement.Detail!;
        // The hub is in the prop's own coordinates, and as a child it follows the prop's scale: 3
        // m up on a prop of scale 2 puts it at 6 m.
        SceneObject rotor = Sized(piece, placement).AddChild("Hub", hub);
        // The rotor's mesh is modelled around the upright axis, and this tilts it onto the real
        // one; an axis that is already up leaves it unturned.
        rotor.LocalRotation = Quaternion.FromTo(Vector3.Up, axis);
        rotor.Add(new MeshRenderer(mesh));
        rotor.Add(new Spin { speed = speed });
    }

    private static void AddScatter(SceneObject piece, ScenePiece placement)
    {
        (Texture room, int amount, (Mesh Mesh, float Weight)[] mix) = ((Texture, int, (Mesh, float)[]))
            placement.Detail!;
        // Headroom counts both ways, so the box reaches as far below the placement as above it.
        var box = new Vector3(DressingPatches.Size, 2 * DressingPatches.Headroom, DressingPatches.Size);
        // Moving back by half the box puts the patch's origin in a corner, with the placement in
        // the middle.
        SceneObject patch = piece.AddChild("Patch", -box / 2);
        // Switched off before the script is added, and left so by this method; whoever wants the
        // patch strewn has to switch it on.
        patch.SetActive(false);
        // Pool and weights come from the same mix in the same order, as they are paired by index.
        // The seed is worked out from position and amount, so a patch does not depend on the order
        // in which pieces are built; an offset of -0.25 gives 250000.
        patch.Add(
            new RandomDistributionScript
            {
                pool =
                [
                    .. mix.Select(kind => new Template(
                        kind.Mesh.Name,
                        copy => copy.Add(new MeshRenderer(kind.Mesh) { CastsShadows = false })
                    )),
                ],
                poolWeight = [.. mix.Select(kind => kind.Weight)],
                amount = amount,
                bounds = box,
                distributionMap = room,
                seed = (int)MathF.Abs(Noise.Offset(placement.Position, amount).X * 1e6f),
                combineMeshes = true,
                maskType = RandomDistributionScript.MaskType.Density,
                maskThreshold = 0.01f,
                scaleType = RandomDistributionScript.EditType.Rndom,
                scaleMin = 0.65f,
                scaleMax = 1.35f,
                rotationType = RandomDistributionScript.RotationType.NormalUp,
            }
        );
    }
}
