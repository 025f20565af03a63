/*
 * Checks how scenes and their components live: the order of lifecycle calls, routines, loading,
 * unloading and building ahead, logged exceptions, fixed steps and Euler angles. Many tests hang
 * Probe components on scene objects; a probe writes its name and the call it received into a list,
 * and the test compares that list with the expected order. Objects are not handed to the engine,
 * yet engine.Step() drives them, so the Sandbox has to exist first. xUnit builds a new instance
 * for each test, so calls starts empty.
 */
namespace Drovask.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Sandbox engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_instance_wakes_only_when_it_is_whole_and_in_its_place()
    {
        Vector3 seen = default;
        var template = new Template(
            "Thing",
            root =>
            {
                // Created runs inside the parent's OnCreate, so this lookup shows that the child
                // is already attached and the parent already placed.
                root.Add(new Probe("parent", calls) { Created = () => seen = root.Find("Child")!.Position });
                root.AddChild("Child", Vector3.Forward).Add(new Probe("child", calls));
            }
        );

        SceneObject thing = template.Instantiate(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        engine.Step();
        thing.Destroy();
        // Destroy takes effect in the next step: the object is still alive here and gets one more
        // frame call first.
        Assert.True(thing.IsAlive());
        engine.Step();

        Assert.Equal("Thing(Clone)", thing.Name);
        // Turning 90 degrees about Y takes the child's offset from (0, 0, 1) to (1, 0, 0); adding
        // the parent's (5, 0, 0) gives (6, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(6, 0, 0), seen) < 1e-4f);
        Assert.False(thing.IsAlive());
        // The parent comes before the child in each phase except destroy, where the child goes
        // first. The starts wait until both are created and enabled.
        Assert.Equal(
            "parent create, parent enable, child create, child enable, parent start, child start, parent frame, child frame, "
                + "parent frame, child frame, parent disable, child disable, child destroy, parent destroy",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_is_still_called_once()
    {
        Probe probe = new SceneObject("Thing").Add(new Probe("probe", calls));
        engine.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        // Drops the disable and enable notes of the toggle, so the list shows the next frame
        // alone: no second start, no doubled frame call.
        calls.Clear();
        engine.Step();
        Assert.Equal(["probe frame"], calls);
    }

    [Fact]
    public void A_routine_begins_at_once_waits_in_game_time_and_ends_with_its_object()
    {
        Probe host = new SceneObject("Host").Add(new Probe("host", []));
        host.StartRoutine(Ticks());
        Assert.Single(calls);

        GameTime.Scale = 0;
        engine.StepSeconds(3);
        Assert.Single(calls);

        GameTime.Scale = 1;
        engine.StepSeconds(1.1f);
        // Switching the object off ends the routine for good: after switching it on again, 3 more
        // seconds bring no third tick.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        engine.StepSeconds(3);
        Assert.Equal(2, calls.Count);

        IEnumerator<Wait> Ticks()
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void An_object_goes_with_the_scene_that_was_active_unless_it_is_kept()
    {
        SceneSet scenes = SceneSet.Current;
        scenes.Register(new SceneDefinition(2, "Map", _ => new SceneObject("Rock").Add(new Probe("rock", calls))));
        Scene map = scenes.LoadAdditive(2);
        Assert.False(map.IsLoaded);
        engine.Step();
        scenes.Active = map;
        // New objects join the scene that is active at that moment, so both would go with Map if
        // KeepAcrossScenes did not take Kept out.
        var (stray, kept) = (new SceneObject("Stray"), new SceneObject("Kept"));
        kept.KeepAcrossScenes();

        scenes.Unload(2);
        engine.Step();

        Assert.Contains("rock destroy", calls);
        Assert.False(stray.IsAlive());
        Assert.True(kept.IsAlive());
    }

    /// <summary>
    /// Each row gives the frames stepped before the load and how many of the two parts exist by
    /// then. BuildAhead makes nothing by itself (0 frames, 0 parts), one frame runs Parts to its
    /// yield (1), and the second finishes it (5 frames, still 2).
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    public void A_scene_built_ahead_sleeps_unseen_until_its_load_then_wakes_as_if_built_at_once(
        int framesAhead,
        int partsMadeAhead
    )
    {
        SceneSet scenes = SceneSet.Current;
        scenes.Register(new SceneDefinition(2, "Map", _ => Parts()));
        scenes.BuildAhead(2);
        for (int frame = 0; frame < framesAhead; frame++)
            engine.Step();

        Assert.Equal(partsMadeAhead, calls.Count(call => call.EndsWith("made")));
        Assert.DoesNotContain(calls, call => !call.EndsWith("made"));
        Assert.Empty(scenes.FindObjects(_ => true, includeInactive: true));

        calls.Clear();
        scenes.Load(2);
        engine.Step();

        // The load makes what is left within one step, in spite of the NextFrame wait: with 1 part
        // made ahead only "tree made" follows, with 2 nothing does.
        Assert.Equal(
            [.. new[] { "rock made", "tree made" }.Skip(partsMadeAhead)],
            calls.Where(call => call.EndsWith("made"))
        );
        Assert.Equal(
            "rock create, rock enable, tree create, tree enable, rock start, tree start, rock frame, tree frame",
            string.Join(", ", calls.Where(call => !call.EndsWith("made")))
        );
        Assert.Equal(["Rock", "Tree"], scenes.FindObjects(_ => true).Select(found => found.Name));

        IEnumerable<Wait> Parts()
        {
            new SceneObject("Rock").Add(new Probe("rock", calls));
            calls.Add("rock made");
            yield return Wait.NextFrame;
            new SceneObject("Tree").Add(new Probe("tree", calls));
            calls.Add("tree made");
        }
    }

    [Fact]
    public void Scenes_built_ahead_are_made_in_the_order_asked_and_each_load_takes_its_own()
    {
        SceneSet scenes = SceneSet.Current;
        foreach ((int index, string name) in new[] { (2, "First"), (3, "Second") })
            scenes.Register(new SceneDefinition(index, name, _ => Halves(name)));
        scenes.BuildAhead(2);
        scenes.BuildAhead(3);
        for (int frame = 0; frame < 3; frame++)
            engine.Step();
        Assert.Equal(["First 1 made", "First 2 made", "Second 1 made"], calls);

        calls.Clear();
        // Loads against the order of building. Second still lacks its other half, which is made
        // before either half is created; First is already whole, so its load only wakes it.
        scenes.LoadAdditive(3);
        engine.Step();
        scenes.LoadAdditive(2);
        engine.Step();

        Assert.Equal(
            ["Second 2 made", "Second 1 create", "Second 2 create", "First 1 create", "First 2 create"],
            calls
        );

        IEnumerable<Wait> Halves(string name)
        {
            Make($"{name} 1");
            yield return Wait.NextFrame;
            Make($"{name} 2");
        }

        void Make(string half)
        {
            new SceneObject(half).Add(new Probe(half, calls) { Quiet = true });
            calls.Add($"{half} made");
        }
    }

    [Fact]
    public void What_a_scene_built_ahead_draws_steadily_is_offered_once_it_is_whole_until_it_is_loaded()
    {
        SceneSet scenes = SceneSet.Current;
        var rock = new MeshRenderer(new Mesh("Rock"));
        var dust = new MeshRenderer(new Mesh("Dust") { IsDynamic = true });
        scenes.Register(new SceneDefinition(2, "Map", _ => Parts()));
        scenes.BuildAhead(2);
        var offered = new List<int>();
        for (int frame = 0; frame < 3; frame++)
        {
            engine.Step();
            offered.Add(scenes.SteadyRenderersAhead.Count());
        }
        // After one frame only Rock exists and the scene is not whole, so nothing is offered. From
        // the second frame on it is whole, and Dust stays out because its mesh is dynamic.
        Assert.Equal([0, 1, 1], offered);
        Assert.Same(rock, scenes.SteadyRenderersAhead.Single());

        scenes.Load(2);
        engine.Step();
        Assert.Empty(scenes.SteadyRenderersAhead);

        IEnumerable<Wait> Parts()
        {
            new SceneObject("Rock").Add(rock);
            yield return Wait.NextFrame;
            new SceneObject("Dust").Add(dust);
        }
    }

    [Fact]
    public void Outside_tests_an_exception_is_logged_and_the_frame_goes_on()
    {
        using var runtime = new Runtime(
            new RuntimeOptions { Platform = new FakeDevice().Services, Log = (_, line) => calls.Add(line) }
        );
        Action boom = () => throw new InvalidOperationException("boom");
        new SceneObject("Broken").Add(new Probe("broken", []) { Framed = boom });
        SceneObject menu = new("Menu");
        menu.Add(new Canvas());
        menu.Add(new FocusScope { OnBack = boom });
        menu.AddChild("List")
            .Add(new Frame { Size = new Vector2(100, 40) })
            .Owner.Add(new Button { OnStep = _ => boom() });
        new SceneObject("Sound").Add(new Probe("sound", calls));
        new SceneObject("Eye").Add(new Camera());
        runtime.Stage.AboutToBeSeen += _ => boom();
        runtime.Drawing += () => calls.Add("drawn");
        runtime.RunFrame(0.01f);

        // The probe and AboutToBeSeen throw in both passes; the key adds the third exception,
        // through OnBack or the button's OnStep.
        foreach (Key key in (Key[])[Key.Escape, Key.Down])
        {
            calls.Clear();
            runtime.Devices.Keys.Add(key);
            runtime.RunFrame(0.01f);
            runtime.Devices.Keys.Remove(key);

            Assert.Equal(3, calls.Count(line => line.Contains("boom")));
            // Sound was made after Broken, and drawing follows the frame calls, so these two lines
            // show that the frame went on past the exceptions.
            Assert.Equal(["sound frame", "drawn"], calls.Where(line => !line.Contains("boom")).TakeLast(2));
        }
    }

    [Fact]
    public void A_stall_never_becomes_a_burst_of_steps()
    {
        Probe probe = new SceneObject("Thing").Add(new Probe("probe", []));
        engine.Runtime.RunFrame(30);
        Assert.InRange(probe.Steps, 1, 5);
    }

    /// <summary>
    /// Each row holds the angles and where they send forward. In the last, a pitch of 315 lifts
    /// forward to (0, 0.7071, 0.7071), a yaw of 180 flips its Z, and the roll of 20 turns about
    /// forward itself, so it does not show.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(315, 180, 20, 0, 0.7071f, -0.7071f)]
    public void Euler_angles_turn_as_promised_and_read_back(float x, float y, float z, float fx, float fy, float fz)
    {
        Quaternion rotation = Quaternion.Euler(x, y, z);
        Assert.True(Vector3.Distance(new Vector3(fx, fy, fz), rotation * Vector3.Forward) < 1e-3f);
        // Compares rotations, not angles, because different Euler triples can stand for the same
        // rotation.
        Assert.True(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.1f);
        Assert.True(
            Quaternion.Angle(rotation, Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f
        );
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Created { get; init; }
        public Action? Framed { get; init; }

        /// <summary>Notes its creation alone.</summary>
        public bool Quiet { get; init; }
        public int Steps { get; private set; }

        protected override void OnCreate() => Note("create", Created);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// Counted instead of noted, so the expected call lists do not depend on how many fixed
        /// steps fall into a frame.
        /// </summary>
        protected override void OnFixedStep() => Steps++;

        protected override void OnFrame() => Note("frame", Framed);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Notes the call before invoking the callback, so a callback that throws still leaves its
        /// line. Quiet holds back lines, not callbacks.
        /// </summary>
        private void Note(string call, Action? then = null)
        {
            if (!Quiet || call == "create")
                calls.Add($"{name} {call}");
            then?.Invoke();
        }
    }
}
