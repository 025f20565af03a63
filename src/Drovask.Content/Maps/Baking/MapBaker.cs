/*
 * Bakes in a fixed order: the strewings run, an instance is made from the plan, and ground, props,
 * roads, marks and dressings become one list of placements. An object gets a placement of its own,
 * while other unstamped props go to SceneryChunks, which merges them by square. Ground, decks and
 * solids are also handed to NavMeshBaker, which works on another thread once the last prop is in
 * and is waited for at the end. Furniture casts each placement's detail back, so its type must
 * agree on both sides.
 */
namespace Drovask.Content;

/// <summary>Works a finished <see cref="MapPlan"/> out into ground, scenery, colliders, props and a navigation mesh.</summary>
public sealed class MapBaker
{
    /// <summary>A car is set down this far above its start point.</summary>
    private const float StartLift = 0.55f;

    private readonly MapPlan plan;
    private readonly MapExtent extent;
    /// <summary>
    /// Ground and roads are placed only through these shifts, so the unshifted copy has to be among
    /// them.
    /// </summary>
    private readonly Vector3[] repeats;
    private readonly HeightField ground;
    private readonly SceneryChunks scenery;
    private readonly NavMeshBaker navigation;
    private readonly List<ScenePiece> placements = [];

    private MapBaker(MapPlan plan)
    {
        (this.plan, extent, repeats) = (plan, plan.Extent, plan.Extent.Repeats);
        ground = new HeightField(plan);
        scenery = new SceneryChunks(extent, ground);
        navigation = new NavMeshBaker(extent.Reach);
    }

    public static ScenePiece[] Bake(MapPlan plan)
    {
        // This comes before the constructor because the height field is built from the plan there,
        // and the loops in Bake read the plan's lists straight after.
        plan.Strewings.ForEach(strew => strew());
        return new MapBaker(plan).Bake();
    }

    private ScenePiece[] Bake()
    {
        AddGround();
        plan.Items.ForEach(AddProp);
        // Ground and props have all fed the navigation baker by now, and the steps below leave it
        // alone. A step that adds to it must go above this line, or it would race with the bake.
        Task<NavMesh> baking = Task.Run(navigation.Bake);
        AddRoads();
        plan.Marks.ForEach(AddMark);
        if (!plan.Landscape.IsBuiltOver)
            placements.AddRange(scenery.Placements());
        placements.AddRange(plan.Dressings.SelectMany(dressing => DressingPatches.Of(dressing, plan)));
        // Reading the result waits for the other thread, and a bake that failed throws here as an
        // AggregateException.
        placements.Add(new ScenePiece(Furniture.Navigation, Vector3.Zero, Detail: baking.Result));
        return [.. placements];
    }

    private void AddGround()
    {
        Mesh terrain = ground.ToMesh();
        // Terrain does not move with the wrap, so each repeat needs its own placement, though all
        // share one mesh. A prop's deck is placed once, and only its navigation is repeated.
        foreach (Vector3 shift in repeats)
        {
            placements.Add(new ScenePiece(Furniture.Terrain, shift, Detail: terrain));
            navigation.AddGround(terrain, Matrix4x4.CreateTranslation(shift));
        }
    }

    private void AddRoads()
    {
        // A road's place in the list sets its wear and its small step in height, so reordering the
        // plan's roads changes both. The step repeats every four roads: numbers 1 and 5 both get
        // 0.002 m.
        RoadSurface[] surfaces = [.. plan.Roads.Select((road, number) => new RoadSurface(road, number, ground))];
        if (surfaces.Length == 0)
            return;

        foreach (Facet facet in surfaces.SelectMany(surface => surface.Facets()))
            scenery.AddRoad(Folded(facet));
        Mesh deck = new Model(surfaces.SelectMany(surface => surface.Deck()).Select(Folded)).ToMesh(Furniture.Roads);
        placements.AddRange(repeats.Select(shift => new ScenePiece(Furniture.Roads, shift, Detail: deck)));
    }

    private Facet Folded(Facet facet)
    {
        // A facet moves whole, by where its centre falls, so it may stick out over the border.
        // Rounding to whole metres gives neighbours that fold together the same shift, where float
        // error could open hairline gaps.
        Vector3 shift = extent.Fold(facet.Center) - facet.Center;
        return shift.LengthSquared() < 1
            ? facet
            : facet.Transformed(Matrix4x4.CreateTranslation(Vector3.Round(shift)), mirrors: false);
    }

    private void AddMark(ScenePiece mark)
    {
        // The height is added to the folded position: where that has a Y of 0 and the ground is at
        // 2 m, a start point ends at 2.55 m and any other mark at 2 m.
        float lift = mark.Kind == Furniture.StartPoint ? StartLift : 0;
        placements.Add(
            mark with
            {
                Position = extent.Fold(mark.Position) + Vector3.Up * (ground.HeightAt(mark.Position) + lift),
            }
        );
    }

    private void AddProp(MapPlan.Item item)
    {
        Prop prop = item.Prop;
        var pose = new ScenePiece(
            prop.Kind,
            extent.Fold(item.Position) + Vector3.Up * Footing(item),
            item.Yaw,
            new Vector3(item.Scale),
            item.Mesh
        );
        // Scale, then turn, then move. Merged meshes, navigation and solids go by this matrix, so
        // it must agree with the pose that the placements carry.
        Matrix4x4 matrix =
            Matrix4x4.CreateScale(item.Scale)
            * Matrix4x4.CreateFromQuaternion(pose.Rotation)
            * Matrix4x4.CreateTranslation(pose.Position);
        // A stamped item that is not an object passes all three branches by, but its rotor, deck
        // and solids are still added below.
        if (prop.Role == PropRole.Object)
            placements.Add(pose);
        else if (prop.Role == PropRole.Scenery && !item.IsStamped)
            scenery.AddStanding(item.Mesh, matrix);
        else if (!item.IsStamped)
            scenery.AddDecal(new(item.Mesh, matrix, prop.Lift + plan.Dice.Value * Heights.Spread, prop.ShadesGround));

        if (prop.Rotor is { } rotor)
            placements.Add(
                pose with
                {
                    Kind = Furniture.Rotor,
                    Detail = (Model.Cached(prop.Name + " rotor", rotor.Make), rotor.Hub, rotor.Axis, rotor.Speed),
                }
            );
        if (prop.Deck is var (kind, deck))
            AddDeck(pose with { Kind = kind, Detail = Model.Cached(prop.Name + " deck", deck) }, matrix);
        foreach (Solid solid in prop.Solids(item.Mesh))
            AddSolid(solid, item, matrix);
    }

    /// <summary>The lowest ground under a prop, so that none of it hangs in the air.</summary>
    private float Footing(MapPlan.Item item)
    {
        // Only scenery that reaches more than 1 m is tested at its corners; the rest stands on the
        // height at its middle. Extents of (2, 1, 2) at scale 1 give a reach of (1.4, 0.7, 1.4),
        // so the ground is also read 1.4 m out along both axes, turned with the prop.
        Vector3 reach = item.Prop.Role == PropRole.Scenery ? item.Mesh.Bounds.Extents * item.Scale * 0.7f : default;
        Quaternion turn = Quaternion.Euler(0, item.Yaw, 0);
        float lowest = ground.HeightAt(item.Position);
        for (int corner = 0; corner < 4 && reach.Length() > 1; corner++)
        {
            Vector3 offset = reach * new Vector3((corner & 1) * 2 - 1, 0, (corner & 2) - 1);
            lowest = MathF.Min(lowest, ground.HeightAt(item.Position + turn * offset));
        }
        return lowest;
    }

    private void AddDeck(ScenePiece deck, Matrix4x4 matrix)
    {
        placements.Add(deck);
        foreach (Vector3 shift in repeats)
            navigation.AddGround((Mesh)deck.Detail!, matrix * Matrix4x4.CreateTranslation(shift));
    }

    private void AddSolid(Solid solid, MapPlan.Item item, Matrix4x4 matrix)
    {
        var placed = new ScenePiece(
            solid.Kind,
            Vector3.Transform(solid.Centre, matrix),
            item.Yaw,
            solid.Size * item.Scale
        );
        // A hull's points are in the prop's own coordinates, so it takes the prop's origin and
        // scale instead of a centre and size.
        if (solid.Hull is { } hull)
            placed = placed with { Position = matrix.Translation, Size = new Vector3(item.Scale), Detail = hull };
        placements.Add(placed);

        // The collider is placed once, but navigation gets a copy for each repeat whose centre
        // lies within a chunk's width of the baked area.
        Bounds reach = extent.Reach.Grown(MapExtent.ChunkSize);
        foreach (Vector3 shift in repeats)
        {
            Vector3 centre = placed.Position + shift;
            if (!reach.Contains(centre))
                continue;

            if (solid.Hull is not null)
                navigation.AddHull([.. solid.Hull.Positions.Select(point => Vector3.Transform(point, matrix) + shift)]);
            else if (solid.Kind == Furniture.Pillar)
                navigation.AddCylinder(centre, placed.Size.X / 2, placed.Size.Y);
            else
                navigation.AddBox(centre, placed.Size, placed.Rotation);
        }
    }
}
