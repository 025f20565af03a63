/*
 * Checks which renderers the stage puts into a draw list, how it counts changes to fixed scenery,
 * and when it prepares a renderer. Each test places renderers around a camera that looks along
 * positive Z from the origin, changes something, and describes the stage again through a local
 * helper. The helpers use a fresh DrawList and Frustum each time, so a result never contains
 * leftovers. No frame is stepped in between: the stage has to notice changes by the time Describe
 * is called.
 */
namespace Drovask.Engine.Tests;

public sealed class StageTests
{
    [Fact]
    public void Culling_follows_renderers_that_move_come_and_go()
    {
        using var sandbox = new Sandbox();
        Camera camera = new SceneObject("Camera").Add(new Camera());
        (MeshRenderer ahead, MeshRenderer behind, MeshRenderer aside) = (
            At("ahead", 0, 50),
            At("behind", 0, -50),
            At("aside", 60, 50)
        );
        Assert.Equal(["ahead"], Seen());

        ahead.Enabled = false;
        // At x 60 and z 50 it lay outside the view, about 50 degrees off the camera's axis; x 20
        // brings it to about 22 degrees and into sight.
        aside.Owner.Position = new Vector3(20, 0, 50);
        Assert.Equal(["aside"], Seen());

        var carrier = new SceneObject("Carrier");
        behind.Owner.SetParent(carrier);
        Assert.Equal(["aside"], Seen());
        // Moves behind only through its parent: -50 + 100 puts it at z 50, in view, though its own
        // local position is not touched.
        carrier.Position = Vector3.Forward * 100;
        ahead.Enabled = true;
        aside.Owner.DestroyNow();
        Assert.Equal(["ahead", "behind"], Seen());

        IEnumerable<string> Seen()
        {
            var list = new DrawList();
            sandbox.Runtime.Stage.Describe(list, new Frustum(camera.ViewProjection), shadowCasters: null);
            return list.Items.Select(item => item.Mesh.Name).Order();
        }

        static MeshRenderer At(string name, float x, float z) =>
            new SceneObject(name) { Position = new Vector3(x, 0, z) }.Add(
                new MeshRenderer(new Mesh(name) { Positions = [-Vector3.One, Vector3.One] })
            );
    }

    [Fact]
    public void Scenery_that_never_moves_is_counted_as_it_comes_goes_and_is_carried_elsewhere_and_a_car_is_not()
    {
        using var sandbox = new Sandbox();
        Stage stage = sandbox.Runtime.Stage;
        Camera camera = new SceneObject("Camera").Add(new Camera());
        MeshRenderer car = new SceneObject("Car") { Position = new Vector3(0, 0, 50) }.Add(
            new MeshRenderer(new Mesh("Car") { Positions = [-Vector3.One, Vector3.One] })
        );
        int counted = Look();

        Scenery rock = new SceneObject("Rock").Add(new Scenery { Place = new Vector3(5, 0, 50) });
        // Arguments are evaluated from left to right, so the old count is compared with the new
        // one, which is stored for the next check.
        Assert.NotEqual(counted, counted = Look());
        Assert.True(Items().Single(item => item.Mesh.Name == "Scenery").NeverMoves);

        car.Owner.Position = new Vector3(3, 0, 40);
        // The car moved but does not declare NeverMoves, so the count of fixed changes must stay
        // as it was.
        Assert.Equal(counted, Look());

        rock.Carry(new Vector3(-5, 0, 50));
        Assert.NotEqual(counted, counted = Look());

        rock.Enabled = false;
        Assert.NotEqual(counted, Look());

        int Look()
        {
            _ = Items();
            return stage.FixedChanges;
        }

        List<DrawList.Item> Items()
        {
            var list = new DrawList();
            stage.Describe(list, new Frustum(camera.ViewProjection), shadowCasters: null);
            return list.Items;
        }
    }

    /// <summary>
    /// Both rows expect the same result: with or without background loading, preparation is
    /// finished before the same Describe call lists the renderer, so none is missing from the first
    /// view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_comes_into_view_is_prepared_once_before_it_is_described(bool inBackground)
    {
        using var sandbox = new Sandbox(loadInBackground: inBackground);
        Camera camera = new SceneObject("Camera").Add(new Camera());
        // Six in a row at x -8, -5, -2, 1, 4 and 7, all inside the view.
        Slow[] ahead = [.. Enumerable.Range(0, 6).Select(i => Slow.At(new Vector3(i * 3 - 8, 0, 50)))];
        Slow behind = Slow.At(new Vector3(0, 0, -50));

        Assert.Equal(6, Seen());
        Assert.All(ahead, slow => Assert.Equal(1, slow.Preparations));
        Assert.Equal(0, behind.Preparations);

        behind.Owner.Position = new Vector3(0, 0, 40);
        Assert.Equal(7, Seen());
        Assert.All([.. ahead, behind], slow => Assert.Equal(1, slow.Preparations));

        int Seen()
        {
            var list = new DrawList();
            sandbox.Runtime.Stage.Describe(list, new Frustum(camera.ViewProjection), shadowCasters: null);
            return list.Items.Count;
        }
    }

    /// <summary>Can only be described once it has been prepared.</summary>
    private sealed class Slow : Renderer
    {
        private static readonly Mesh Shape = new("Slow") { Positions = [-Vector3.One, Vector3.One] };

        /// <summary>
        /// A plain field, because Interlocked.Increment needs a reference to it; Prepare may run on
        /// another thread when loading in the background.
        /// </summary>
        private int preparations;

        public int Preparations => preparations;

        public override Bounds Bounds => Shape.Bounds.Transformed(Owner.WorldMatrix);

        protected internal override bool IsPrepared => preparations > 0;

        public static Slow At(Vector3 place) => new SceneObject("Slow") { Position = place }.Add(new Slow());

        public override void Describe(DrawList list)
        {
            Assert.True(IsPrepared);
            list.Add(Shape, Material, Owner.WorldMatrix);
        }

        protected internal override void Prepare() => Interlocked.Increment(ref preparations);
    }

    /// <summary>Drawn where it is put, and only asked again after it forgets its bounds.</summary>
    private sealed class Scenery : Renderer
    {
        private static readonly Mesh Shape = new("Scenery") { Positions = [-Vector3.One, Vector3.One] };

        public Vector3 Place { get; set; }

        public override Bounds Bounds => Shape.Bounds.Transformed(Matrix4x4.CreateTranslation(Place));

        protected internal override bool KeepsItsBounds => true;

        protected internal override bool NeverMoves => true;

        public override void Describe(DrawList list) => list.Add(Shape, Material, Matrix4x4.CreateTranslation(Place));

        /// <summary>
        /// Place has to be set before the bounds are forgotten, so that the next reading of Bounds
        /// gives the new place. Setting Place alone would leave the stage with the bounds it kept.
        /// </summary>
        public void Carry(Vector3 place)
        {
            Place = place;
            ForgetBounds();
        }
    }
}
