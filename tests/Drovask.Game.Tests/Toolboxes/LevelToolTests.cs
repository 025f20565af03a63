/*
 * Runs the level-building tools inside a Sandbox and judges them by what they leave in the scene:
 * vertex and index arrays, renderer counts, bounds and collider types. xUnit makes a new instance
 * of the class for each test case, so each gets a fresh engine, which Dispose ends. Triangle and
 * Prop are shared, and the expected counts build on their three vertices and one renderer.
 */
namespace Drovask.Game.Tests;

public sealed class LevelToolTests : IDisposable
{
    private static readonly Mesh Triangle = new("Triangle")
    {
        Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
        Indices = [0, 1, 2],
    };
    private static readonly Template Prop = new("Prop", root => root.Add(new MeshRenderer(Triangle)));

    private readonly Sandbox engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_realtime_mesh_follows_its_list()
    {
        var copy = new SceneObject("Copy") { Position = Vector3.Forward * 5, LocalScale = new Vector3(2) };
        MeshGenerator.AddElement(copy, Material.Standard, Triangle);
        MeshGenerator.AddElement(copy, Material.Standard, Triangle);
        engine.Step();
        Mesh mesh = MeshGenerator.GetItem(Material.Standard, Triangle).mesh;
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Indices);
        // Vertex 4 is the second copy's Vector3.Up, scaled by 2 and moved 5 forward, so the merged
        // mesh holds world positions.
        Assert.Equal(new Vector3(0, 2, 5), mesh.Positions[4]);

        MeshGenerator.RemoveElement(copy, Material.Standard, Triangle);
        engine.Step();
        Assert.Equal(3, mesh.Positions.Length);
    }

    [Fact]
    public void Stepped_arrays_collapse_their_spare_tail()
    {
        var points = new MeshGenerationUtility(64);
        var mesh = new Mesh("Strip");
        for (int i = 1; i <= 65; i++)
            points.AddToFinals(new Vector3(i), Vector2.Zero, Vector3.Up, Color.White);
        points.FinalizePoints();
        points.GetMeshArraysHolderOnFinalsPoints().SetAllInfo(mesh);

        // 65 points overflow the first 64 slots, so the arrays hold 128. The 63 left over repeat
        // the first point, whose X is 1, and triangles among them have no area.
        Assert.Equal([65, .. Enumerable.Repeat(1f, 63)], mesh.Positions[64..].Select(position => position.X));
        Assert.Equal(128, points.GetMeshTriangles(64)!.Length);
        points.ClearAndRecycle();
        points.FinalizePoints();
        Assert.True(points is { IsNull: true, PointsSizeIsChanged: true });
    }

    [Theory]
    [InlineData("0,0\r\n0,0", null)]
    [InlineData("0,0", "row 2, column 1")]
    [InlineData("0,0\n0", "row 2, column 2")]
    [InlineData("0,1\n0,0", "row 1, column 2")]
    public void A_map_table_builds_its_grid_or_names_the_bad_cell(string table, string? cell)
    {
        var host = new SceneObject("Map");
        host.Add(
            new MapManager
            {
                txtMap = table,
                tiles = [Prop],
                carPos = host,
                WIDTH = 2,
                HEIGHT = 2,
            }
        );

        Exception? error = Record.Exception(engine.Step);

        // Any text contains the empty string, so a valid table is really judged by the count
        // below: 2 by 2 cells with one renderer each. A bad cell must leave no renderer behind.
        Assert.Contains(cell ?? "", error?.Message ?? "");
        Assert.Equal(cell is null ? 4 : 0, SceneSet.Current.FindAll<MeshRenderer>().Count);
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(500, 1)]
    public void The_volume_spawner_merges_what_it_could_place_on_the_ground(float spacing, int placed)
    {
        new SceneObject("Ground") { Layer = Layers.Terrain }.Add(new BoxCollider { Size = new Vector3(200, 2, 200) });
        var volume = new SceneObject("Volume") { Position = new Vector3(20, 9, 20) };
        // Two corners are enough to give the bounds to fill: X and Z from 20 to 50 once the
        // object's position is added. A spacing of 500 exceeds any distance inside them, so just
        // one prop fits.
        volume.Add(new MeshRenderer(new Mesh("Area") { Positions = [Vector3.Zero, new(30, 1, 30)] }));
        VolumeSpawner spawner = volume.Add(
            new VolumeSpawner
            {
                propList = [Prop],
                itemNum = 8,
                minDist = spacing,
                combineMesh = true,
            }
        );
        engine.StepFrames(2);

        spawner.PopulateLocations();

        MeshRenderer merged = spawner.MainGO!.Require<MeshRenderer>();
        Assert.Equal(3 * placed, merged.Mesh.Positions.Length);
        // The ground box is 2 high and centred on zero, so its top is at 1.
        Assert.Equal(1, merged.Bounds.Min.Y, tolerance: 0.01);
        Assert.InRange(merged.Bounds.Center.X, 20, 51);
    }

    [Fact]
    public void Obstacles_but_not_terrain_trade_their_mesh_colliders_for_boxes()
    {
        var root = new SceneObject("Level");
        // Both objects have the same tag and collider and differ in name alone, so the name is
        // what spares the second.
        foreach (string name in new[] { "Rock", "TerrainPiece" })
            new SceneObject(name, root) { Tag = "Undestructable" }.Add(new MeshCollider { Mesh = Triangle });
        MeshFilterFinder finder = root.Add(new MeshFilterFinder { rootGameObject = root });

        finder.CheckRoot();
        finder.ReplaceCollider();

        Assert.Equal(
            [typeof(BoxCollider), typeof(MeshCollider)],
            root.GetInChildren<Collider>().Select(collider => collider.GetType())
        );
    }
}
