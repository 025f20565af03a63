/*
 * Runs small scenes through the physics: resting and sleeping, impacts, triggers, casts,
 * interpolation, joints, and the life of the triangle grids behind mesh colliders. Box, Crate and
 * Floor build the pieces, the sandbox steps the world, and the tests read positions or the
 * callbacks that an Ear has recorded. The grid tests also watch who holds a grid, through weak
 * references or by comparing instances. Distances and times are chosen to be worked out by hand,
 * so sizes, speeds and durations must change together.
 */
using System.Runtime.CompilerServices;

namespace Drovask.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Sandbox world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.0015f)]
    public void A_dropped_crate_comes_to_rest_and_falls_again_when_the_floor_goes(float step)
    {
        // Set before anything is built, so the whole scene runs at this step.
        GameTime.FixedStep = step;
        Collider floor = Floor();
        Rigidbody crate = Crate(new Vector3(0.3f, 3, 0.2f));
        world.StepSeconds(4);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        // Sleep matters for what follows: taking the floor away must wake a crate that is no
        // longer simulated.
        Assert.False(crate.IsAwake);

        floor.Enabled = false;
        world.StepSeconds(1);
        // Falling from 0.5 to below -5 within a second takes an acceleration of about 11 or more,
        // so this limit depends on the engine's gravity.
        Assert.True(crate.Position.Y < -5);
    }

    [Fact]
    public void A_kick_is_never_lost_on_a_body_that_is_falling_asleep()
    {
        Floor();
        // Tries each frame from 50 to 79, to catch the very one on which the crate falls asleep.
        for (int frames = 50; frames < 80; frames++)
        {
            Rigidbody crate = Crate(new Vector3(0, 0.5f, 0));
            world.StepFrames(frames);
            // On 10 kg this gives 10 m/s, which lifts the crate well over 1 m in the ten frames
            // that follow.
            crate.AddImpulse(Vector3.Up * 100);
            world.StepFrames(10);
            Assert.True(crate.Position.Y > 1.5f, $"After {frames} frames");
            // Clears the spot at once, as the next crate starts in the same place.
            crate.Owner.DestroyNow();
        }
    }

    [Fact]
    public void A_sliding_crate_catches_on_no_seam()
    {
        Floor().Friction = 0;
        // Starts 0.01 deep in the floor and crosses many edges of its 2 m cells. In 3 seconds it
        // gets to about (20, 9), still on the floor, which ends at 50.
        Rigidbody crate = Crate(new Vector3(-40, 0.49f, -30));
        crate.Velocity = new Vector3(20, 0, 13);
        world.StepSeconds(3);
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 0, 13), crate.Velocity), 0.2f);
    }

    [Fact]
    public void Both_sides_hear_of_an_impact_with_its_own_normal_and_the_speed_from_before()
    {
        Ear wall = Box(new Vector3(0, 0, 10), new Vector3(9, 9, 1)).Owner.Add(new Ear());
        Rigidbody crate = Crate(Vector3.Zero);
        Ear ear = crate.Owner.Add(new Ear());
        (crate.UseGravity, crate.Velocity) = (false, Vector3.Forward * 30);
        world.StepSeconds(1);

        // The normal points towards the one who hears of it: back for the crate, forward for the
        // wall.
        Assert.Equal(0, Vector3.Distance(Vector3.Back, ear.Impacts[0].Normal), 0.01f);
        // Seen from the crate, the wall comes at it with 0 - 30, the speed before the impact and
        // not what is left after it.
        Assert.Equal(-30, ear.Impacts[0].RelativeVelocity.Z, 0.01f);
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, wall.Impacts[0].Normal), 0.01f);
        Assert.Same(crate, wall.Impacts[0].Body);
        Assert.Single(ear.Impacts);
        // The wall's face is at 9.5, and the crate's half width takes off another 0.5.
        Assert.Equal(9, crate.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData("passes", "enter stay exit")]
    [InlineData("is switched off", "enter stay")]
    [InlineData("is on a deaf layer", "")]
    public void A_trigger_tells_the_body_above_the_collider(string fate, string heard)
    {
        Collider zone = Box(new Vector3(0, 0, 10), new Vector3(4));
        (zone.IsTrigger, zone.Owner.Layer) = (true, 5);
        // Layer 5 may now meet layer 6 only, and the carrier is not put on that layer.
        if (fate == "is on a deaf layer")
            Physics.Layers.MeetOnly(5, 1 << 6);
        // The collider sits on a child while the body and the Ear are on the parent, so the
        // message has to go up to the body.
        var carrier = new SceneObject("Carrier");
        carrier.AddChild("Part").Add(new SphereCollider());
        carrier.Add(new Rigidbody { UseGravity = false, Velocity = Vector3.Forward * 10 });
        Ear ear = carrier.Add(new Ear());

        world.StepSeconds(1);
        // At 10 m/s the carrier is now at 10, in the middle of the zone. Switching the zone off
        // here must give no exit.
        zone.Enabled = fate != "is switched off";
        world.StepSeconds(1);
        // Stay comes many times; Distinct leaves one of each in the order first heard.
        Assert.Equal(heard, string.Join(' ', ear.Triggers.Distinct()));
    }

    [Fact]
    public void Casts_skip_what_they_start_in_and_follow_what_was_just_moved()
    {
        Collider floor = Floor();
        Box(new Vector3(0, 5, 0), new Vector3(2));
        Collider roof = Box(new Vector3(20, 2, 0), new Vector3(2));
        // The ray starts inside the box, skips it and meets the floor 5 below.
        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, out RayHit hit));
        Assert.Equal((floor, 5, Vector3.Up), (hit.Collider, hit.Distance, hit.Normal));
        // The direction is not of unit length. Added once to the start it reaches the floor, at
        // (35, 0, -40).
        Assert.True(Physics.Raycast(new Vector3(-45, 1, 30), new Vector3(80, -1, -70), out hit));
        Assert.Equal(0, Vector3.Distance(new Vector3(35, 0, -40), hit.Point), 0.01f);

        // No step follows the move, so the cast itself must take the new place into account.
        roof.Owner.Position = new Vector3(0, 2, 0);
        Assert.True(Physics.SphereCast(new Vector3(0, 5, 0), 0.5f, Vector3.Down, out hit));
        Assert.Same(roof, hit.Collider);
        // From 5 down to the roof's top at 3, less the radius of 0.5.
        Assert.Equal(1.5f, hit.Distance, 0.01f);

        List<RayHit> hits = [];
        (roof.Owner.Layer, Physics.Layers.IgnoredByRays) = (2, 1 << 2);
        Physics.RaycastAll(new Vector3(0, 9, 0), Vector3.Down, hits);
        // The box's top at 6 and the floor, near to far. The roof between them is on the layer
        // that rays ignore.
        Assert.Equal([3f, 9f], hits.Select(each => each.Distance));

        List<Collider> found = [];
        // Layers that rays ignore still count for overlaps. The roof's nearest edge is at (1, 1),
        // about 1.12 away and just within 1.2.
        Physics.OverlapSphere(new Vector3(2, 0.5f, 0), 1.2f, found);
        Assert.Equal(new HashSet<Collider> { floor, roof }, found.ToHashSet());
        // The roof's nearest edge is 1.41 away here, though a box around the sphere would touch
        // it.
        Assert.False(Physics.CheckSphere(new Vector3(2, 2, 2), 1.2f));
    }

    [Fact]
    public void A_moving_body_shows_even_strides_and_a_teleport_shows_none()
    {
        Rigidbody crate = Crate(Vector3.Zero);
        (crate.UseGravity, crate.Velocity) = (false, Vector3.Right * 60);
        world.StepFrames(3);
        for (int frame = 0; frame < 20; frame++)
        {
            // Moves the body without a stride: `before` is read after the shift, and the step must
            // add only the 1 m that the velocity gives. Turning the owner must not disturb that
            // either.
            crate.Shift(Vector3.Left * 100);
            float before = crate.Owner.Position.X;
            crate.Owner.Rotate(Vector3.Up, 1);
            world.Step();
            Assert.Equal(1, crate.Owner.Position.X - before, 0.01f);
        }

        crate.Owner.Position = new Vector3(500, 0, 0);
        world.Step();
        // At most about one frame's travel past the new place, and nothing in between the old and
        // the new.
        Assert.InRange(crate.Owner.Position.X, 500, 501.3f);
    }

    [Fact]
    public void A_kinematic_prop_stands_until_it_is_freed_and_a_locked_one_only_falls()
    {
        Floor();
        Rigidbody prop = Crate(new Vector3(0, 3, 0));
        prop.IsKinematic = true;
        prop.AddImpulse(Vector3.Right * 100);
        world.StepSeconds(1);
        // Compared exactly, as neither gravity nor the impulse may move a kinematic body at all.
        Assert.Equal(new Vector3(0, 3, 0), prop.Position);

        (prop.IsKinematic, prop.Locks) = (false, BodyLocks.PositionX | BodyLocks.PositionZ);
        prop.AddImpulse(Vector3.Right * 100);
        world.StepSeconds(2);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.5f, 0), prop.Position), 0.05f);
    }

    [Fact]
    public void A_hinged_platform_tips_to_its_limit_and_sheds_its_load()
    {
        SceneObject platform = Box(new Vector3(0, 5, 0), new Vector3(3, 0.2f, 4)).Owner;
        platform.Add(new HingeJoint { Anchor = new Vector3(0, 0, 2), Limits = (-30, 0) });
        platform.Add(new Rigidbody { Mass = 20 });
        Rigidbody load = Crate(new Vector3(0, 5.6f, 0));
        // A child with a body of its own must not be carried along by its parent.
        load.Owner.SetParent(platform);
        // At 30 degrees a load stays put only with friction above about 0.58, so this one slides.
        load.Owner.Require<Collider>().Friction = 0.1f;
        world.StepSeconds(4);

        // The limit of -30 degrees, read as an angle from 0 to 360.
        Assert.Equal(330, platform.EulerAngles.X, 2f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 5, 2), platform.ToWorldPoint(new Vector3(0, 0, 2))), 0.05f);
        Assert.True(load.Owner.Position.Y < -10);
    }

    /// <summary>
    /// Left maps keep their meshes, so a grid that lived as long as its mesh would never go; nor may a collider that a
    /// gun's last hits still name hold it, nor a wheel hold the ground it last stood on.
    /// </summary>
    [Fact]
    public void A_ground_grid_goes_with_the_last_collider_of_its_mesh_whoever_still_names_one()
    {
        Mesh ground = TestGround.Grid(size: 100, cell: 2);
        List<RayHit> hits = [];
        (WeakReference stoodOn, WeakReference grid, WheelCollider wheel) = StandOnGroundAndTakeItAway(ground, hits);
        world.StepSeconds(1);
        Assert.False(wheel.IsGrounded);

        // An object with a finalizer is freed only by a collection after the finalizer has run,
        // hence the second one.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(grid.IsAlive);
        Assert.False(stoodOn.IsAlive);
        // Also keeps the list in use until after the collections, so the check is made while the
        // hits still name a collider.
        Assert.Single(hits);

        // The mesh outlived its grid, and a new collider must be able to make another from it.
        new SceneObject("Floor").Add(new MeshCollider { Mesh = ground });
        Rigidbody crate = Crate(new Vector3(0.3f, 3, 0.2f));
        world.StepSeconds(3);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
    }

    /// <summary>A map's ground waits behind the splash; its grid must not wait for its first step.</summary>
    [Fact]
    public async Task A_scene_built_ahead_has_its_grounds_grid_made_before_it_loads_and_its_colliders_share_that_one()
    {
        Mesh ground = TestGround.Grid(size: 100, cell: 2);
        (MeshCollider near, MeshCollider far, MeshCollider hidden) = (null!, null!, null!);
        SceneSet scenes = SceneSet.Current;
        scenes.Register(new SceneDefinition(2, "Map", _ => Parts()));
        scenes.BuildAhead(2);
        world.StepFrames(2);

        Task<TriangleGrid> made = Assert.IsType<Task<TriangleGrid>>(near.GridAhead);
        Assert.True(made.IsCompletedSuccessfully);
        // The same task, not just an equal grid: colliders of one mesh must not each have it
        // built.
        Assert.Same(made, far.GridAhead);
        // Its parent is inactive, so no grid is made ahead for it.
        Assert.Null(hidden.GridAhead);
        // Finished already, so the await goes on at once on this thread, where the sandbox is
        // current.
        TriangleGrid grid = await made;

        scenes.Load(2);
        Rigidbody crate = Crate(new Vector3(0.3f, 3, 0.2f));
        world.StepSeconds(3);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.Same(grid, near.Triangles);
        Assert.Same(grid, far.Triangles);
        // Once the grid is taken over, the task is let go.
        Assert.Null(near.GridAhead);

        IEnumerable<Wait> Parts()
        {
            near = new SceneObject("Near").Add(new MeshCollider { Mesh = ground });
            far = new SceneObject("Far") { Position = Vector3.Right * 200 }.Add(new MeshCollider { Mesh = ground });
            var shelf = new SceneObject("Shelf");
            shelf.SetActive(false);
            hidden = new SceneObject("Hidden", shelf).Add(
                new MeshCollider { Mesh = TestGround.Grid(size: 10, cell: 2) }
            );
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Two pieces of ground made from one mesh: a wheel stands on one, and a ray meets the other.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference StoodOn, WeakReference Grid, WheelCollider Wheel) StandOnGroundAndTakeItAway(
        Mesh ground,
        List<RayHit> hits
    )
    {
        // The colliders are locals of a method that is not inlined, so no stack slot of the caller
        // can keep them alive through its collections.
        var near = new SceneObject("Near").Add(new MeshCollider { Mesh = ground });
        var far = new SceneObject("Far") { Position = Vector3.Right * 200 }.Add(new MeshCollider { Mesh = ground });
        Rigidbody cart = Crate(new Vector3(0, 1.5f, 0));
        cart.Mass = 1000;
        var wheel = new SceneObject("Wheel", cart.Owner) { LocalPosition = Vector3.Down * 0.5f }.Add(
            new WheelCollider()
        );
        world.StepSeconds(2);
        Physics.RaycastAll(far.Owner.Position + Vector3.Up * 5, Vector3.Down, hits);
        Assert.True(wheel.IsGrounded && wheel.GetGroundHit(out WheelHit hit) && hit.Collider == near);
        Assert.Same(far, Assert.Single(hits).Collider);
        Assert.Same(near.Triangles, far.Triangles);

        // Only the wheel is handed back strongly. It and the caller's hits are what might wrongly
        // hold the ground.
        var taken = (new WeakReference(near), new WeakReference(near.Triangles), wheel);
        near.Owner.DestroyNow();
        far.Owner.DestroyNow();
        return taken;
    }

    private static Collider Box(Vector3 position, Vector3 size) =>
        new SceneObject("Box") { Position = position }.Add(new BoxCollider { Size = size });

    /// <summary>
    /// A unit cube, so its centre rests at 0.5 on a floor at 0.
    /// </summary>
    private static Rigidbody Crate(Vector3 position) =>
        Box(position, Vector3.One).Owner.Add(new Rigidbody { Mass = 10 });

    private static MeshCollider Floor() =>
        new SceneObject("Floor").Add(new MeshCollider { Mesh = TestGround.Grid(size: 100, cell: 2) });

    private sealed class Ear : Component
    {
        public List<Contact> Impacts { get; } = [];
        public List<string> Triggers { get; } = [];

        protected override void OnContactEnter(in Contact contact) => Impacts.Add(contact);

        protected override void OnTriggerEnter(Collider other) => Triggers.Add("enter");

        protected override void OnTriggerStay(Collider other) => Triggers.Add("stay");

        protected override void OnTriggerExit(Collider other) => Triggers.Add("exit");
    }
}
