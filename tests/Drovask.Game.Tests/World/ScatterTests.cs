/*
 * Checks the script that scatters copies of a template over an area: seeded layouts, Halton points
 * behind a mask, merging into one mesh, and refusal of unusable settings. Scatter builds a script
 * with working defaults, lets the test change them, attaches it and steps the sandbox once, after
 * which the result can be read. Tests compare the positions of the resulting copies or the last
 * line of the sandbox's log.
 */
using static Drovask.Game.RandomDistributionScript;

namespace Drovask.Game.Tests;

public sealed class ScatterTests : IDisposable
{
    private static readonly Mesh Pebble = Shapes.Box(Color.White, 0.2f, 0.2f, 0.2f).ToMesh("Pebble");

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's objects or
    /// log.
    /// </summary>
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>Ten pebbles in 20 by 20 m, on a map whose left half is black and whose right half is grey.</summary>
    private SceneObject Scatter(Action<RandomDistributionScript> adjust, Vector3 at = default)
    {
        var scatter = new RandomDistributionScript
        {
            pool = [new Template("Pebble", copy => copy.Add(new MeshRenderer(Pebble)))],
            distributionMap = Texture.Paint(2, 2, uv => Color.White.Shade(uv.X < 0.5f ? 0 : 0.4f)),
            bounds = new Vector3(20, 10, 20),
            projectToSurface = false,
        };
        // Runs after the defaults and before the script is attached, so a test's changes are in
        // force when the script first runs.
        adjust(scatter);
        var owner = new SceneObject("Scatter") { Position = at };
        owner.Add(scatter);
        sandbox.Step();
        // Falls back to the owner when no group was made, which lets the refusal test simply check
        // that nothing hangs there.
        return owner.Find("Pebble Group") ?? owner;
    }

    private static Vector3[] Places(SceneObject group) => [.. group.Children.Select(copy => copy.Position)];

    [Fact]
    public void A_seed_repeats_the_layout_and_leaves_the_runs_dice_alone()
    {
        Assert.Equal(Places(Scatter(_ => { })), Places(Scatter(_ => { })));
        // The generator must still give the first value of seed 1, so the two seeded layouts above
        // took nothing from it.
        Assert.Equal(new Dice(seed: 1).Value, Rng.Value);
        Assert.NotEqual(Places(Scatter(it => it.seed = NoSeed)), Places(Scatter(it => it.seed = NoSeed)));
    }

    [Fact]
    public void Halton_points_start_at_the_twentieth_and_skip_what_the_mask_refuses()
    {
        SceneObject group = Scatter(it =>
            (it.distributionType, it.maskType, it.maskThreshold) = (
                DistributionType.HaltonSequence,
                MaskType.Mask,
                0.4f
            )
        );

        // Even indices fall in the black half. 21 is 10101 in base 2 and 210 in base 3.
        Assert.Equal(10, group.Children.Count(copy => copy.Position.X >= 10));
        // Reversed behind the point, 10101 gives 21/32 and 210 gives 5/27, so the first copy lands
        // near (13.13, 0, 3.70). Index 20 is 10100, which gives 5/32 and falls in the refused
        // half.
        Assert.Equal(0, Vector3.Distance(new Vector3(21 / 32f, 0, 5 / 27f) * 20, Places(group)[0]), 3);
    }

    [Fact]
    public void Merged_copies_stay_where_they_were_dropped_away_from_the_origin()
    {
        var at = new Vector3(300, 0, -200);
        // Centred at height 2 and 2 thick, so its top is at 3, the height expected of the copies.
        new SceneObject("Ledge") { Position = at + Vector3.Up * 2 }.Add(new BoxCollider { Size = new(100, 2, 100) });
        Bounds loose = Bounds.Of(Places(Scatter(it => it.projectToSurface = true, at)));
        SceneObject merged = Scatter(it => it.projectToSurface = it.combineMeshes = true, at);

        Assert.Empty(merged.Children);
        Assert.Equal(3, loose.Min.Y, 2);
        // Both scatters share the default seed and so the same layout. The slack is needed because
        // one box encloses bare positions and the other the pebbles' meshes.
        Assert.True(Vector3.Distance(loose.Center, merged.Require<MeshRenderer>().Bounds.Center) < 0.2f);
    }

    [Fact]
    public void Unusable_settings_place_nothing_and_say_why()
    {
        (Action<RandomDistributionScript> Spoil, string Warning)[] cases =
        [
            (it => it.distributionMap = null, "Some or all public variables is null."),
            (it => it.pool!.Add(null), "Object pool not fully populated"),
            (it => it.distributionMap = new Texture(1, 4), "Distribution map resolution unde 2 is not supportet"),
            (
                it => (it.maskType, it.maskThreshold) = (MaskType.Mask, 1),
                "Not able to find valid positions. Try a different map"
            ),
            (
                it => it.projectToSurface = true,
                "Not able to find valid positions. Try a different map or disable Project to surface."
            ),
        ];
        // Each case spoils one setting of a working script. A threshold of 1 lies above both
        // halves of the map, and projecting finds no surface because this sandbox has none.
        foreach ((Action<RandomDistributionScript> spoil, string warning) in cases)
        {
            Assert.Empty(Scatter(spoil).Children);
            // The sandbox is shared by the cases, so the newest entry is the one to compare,
            // letter for letter.
            Assert.Equal((LogLevel.Warning, warning), sandbox.Log[^1]);
        }
    }
}
