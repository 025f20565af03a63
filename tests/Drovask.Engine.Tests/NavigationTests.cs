/*
 * Tests rays, nearest points and agents on a navigation mesh that Bake makes from a small, known
 * landscape. The constructor puts the mesh into the sandbox's scene through AssetCache under a
 * fixed key, and the tests then query Navigation or steer a NavAgent over it. The coordinates in
 * the tests follow from the boxes in Bake, so a change there means working them out again.
 */
namespace Drovask.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 UnderTheGround = new(0, -10, 0);

    private readonly Sandbox sandbox = new();

    /// <summary>A plain 1,200 m across with a cup open to the south at the origin, a closed yard, a pit and a bridge.</summary>
    public NavigationTests() =>
        new SceneObject("Navigation").Add(new NavSurface(AssetCache.Get("tests/navigation", Bake)));

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// The misses start over the pit, beyond the plain's edge at 600, and already below the ground.
    /// The closed yard at (100, 100) does hit, though SampleNearest refuses it.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, true)]
    [InlineData(300, 25, 40, true)]
    [InlineData(0, 0.5f, 17.9f, true)]
    [InlineData(100, 0.5f, 100, true)]
    [InlineData(-200, 0.5f, 0, false)]
    [InlineData(700, 0.5f, 0, false)]
    [InlineData(50, -8, 0, false)]
    public void A_ray_to_under_the_ground_hits_exactly_from_the_mesh(float x, float y, float z, bool hits) =>
        Assert.Equal(hits, Navigation.Raycast(new Vector3(x, y, z), UnderTheGround));

    [Fact]
    public void A_ray_stops_at_a_wall_and_passes_under_a_bridge()
    {
        Assert.True(Navigation.Raycast(Vector3.Zero, new Vector3(0, 0, 60)));
        // The bridge's underside is at 7.5, well above this ray.
        Assert.False(Navigation.Raycast(new Vector3(0, 0, -60), new Vector3(0, 0, -140)));
    }

    [Fact]
    public void The_nearest_point_has_room_for_a_car_and_is_never_in_a_closed_yard()
    {
        // The point lies in the middle of the back wall, which spans 19 to 21 in z, so 3.5 from
        // its centre leaves 2.5 clear of its face.
        Assert.True(Navigation.SampleNearest(new Vector3(0, 1, 20), 8, out Vector3 point));
        Assert.InRange(MathF.Abs(point.Z - 20), 3.5f, 6);
        // The ground is 6 below, out of the reach of 5.
        Assert.False(Navigation.SampleNearest(new Vector3(50, 6, 50), 5, out _));
        Assert.False(Navigation.SampleNearest(new Vector3(100, 0, 100), 5, out _));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(0, 22.2f)]
    [InlineData(-500, 0)]
    public void An_agent_leads_out_of_the_cup_to_its_destination(float x, float z)
    {
        NavAgent agent = new SceneObject("Agent").Add(new NavAgent { Speed = 25, AutoRepath = false });
        agent.Destination = new Vector3(x, 0, z);

        sandbox.StepUntil(Arrived, seconds: 30);

        bool Arrived()
        {
            // The agent only says where it wants to go; the test moves it.
            Vector3 at = agent.Owner.Position += agent.DesiredVelocity * Sandbox.FrameSeconds;
            Assert.True(agent.IsOnMesh);
            // The wall is 2 m thick, so this catches a crossing as long as one frame's stride is
            // shorter than that.
            Assert.False(MathF.Abs(at.X) < 21 && MathF.Abs(at.Z - 20) < 1, "Through the back of the cup");
            Assert.False(MathF.Abs(MathF.Abs(at.X) - 20) < 1 && MathF.Abs(at.Z) < 20, "Through a side of the cup");
            return Vector3.Distance(at, agent.Destination) < 1;
        }
    }

    [Fact]
    public void Planning_allocates_nothing()
    {
        NavAgent agent = new SceneObject("Agent").Add(new NavAgent());
        agent.Destination = new Vector3(100, 0, 100);

        // The runtime may allocate once on this thread as it recompiles a hot method, so of a few plans one must be
        // clean; a planner that allocates dirties them all.
        long fewest = long.MaxValue;
        for (int plan = 0; plan < 3; plan++)
        {
            // Sends the agent elsewhere first, so that the measured assignment is a real change of
            // destination.
            agent.Destination = new Vector3(0, 0, 60);
            long before = GC.GetAllocatedBytesForCurrentThread();
            agent.Destination = new Vector3(100, 0, 100);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }

    private static NavMesh Bake()
    {
        var baker = new NavMeshBaker(Bounds.Around(Vector3.Zero, new Vector3(1200)));
        // NaN stands for no ground and makes the pit, 40 m square.
        baker.AddGround((x, z) => MathF.Abs(x + 200) < 20 && MathF.Abs(z) < 20 ? float.NaN : 0);
        for (int side = 0; side < 4; side++)
        {
            Quaternion turn = Quaternion.Euler(0, side * 90, 0);
            // A turn of 180 degrees would put the wall at z = -20; leaving it out opens the cup to
            // the south. The yard gets all four walls.
            if (side != 2)
                baker.AddBox(turn * new Vector3(0, 2, 20), new Vector3(42, 4, 2), turn);
            baker.AddBox(new Vector3(100, 0, 100) + turn * new Vector3(0, 2, 12), new Vector3(26, 4, 2), turn);
        }
        baker.AddBox(new Vector3(0, 8, -100), new Vector3(40, 1, 8), Quaternion.Identity);
        return baker.Bake();
    }
}
