/*
 * Lays out a flat snow map from fixed coordinates, along with its light, ground colour and worm
 * areas. Describe sets the order: roads first, then the painted grid, then the yards one by one,
 * and last Outfield, whose scattering ranges over the whole map. A yard's method is handed a Site
 * already moved to its place, so the coordinates inside it are measured from there. These methods
 * return nothing; their result is what they add to the Site.
 */
using static Drovask.Content.TestGear;

namespace Drovask.Content;

/// <summary>
/// A proving ground in the snow: a grid, an oval, and inside and round it a drag strip, a slalom, a skid pad of ice,
/// ramps and things to crash into.
/// </summary>
public sealed class CleanMap() : MapDefinition(GameManager.GameScene.Clean, new MapExtent(600))
{
    private static readonly RoadStyle Circuit = new(22, Color.Hex(0x9AA4B2), Verge: Color.Hex(0xDCE4EC))
    {
        CentreLine = Color.White,
        EdgeLines = Orange.Color,
        Wear = 0,
        Rank = 1,
    };

    /// <summary>
    /// Built once and shared: RampPark uses it in three lanes and Outfield on four sides, so a
    /// change here reaches seven jumps.
    /// </summary>
    private static readonly Prop OrangeRamp = Stunts.Ramp("Test ramp", Line, Orange, Snowscape.White);

    protected override Landscape Landscape =>
        new((_, _) => 0, GroundColour, Lee: Line.Color.Shade(0.88f)) { Fineness = 8, FacetTone = 0.008f };

    protected override Daylight Daylight =>
        new(
            Sun: Color.Hex(0xFFF0D8),
            Intensity: 1.1f,
            Sky: new(0.63f, 0.67f, 0.74f),
            Bounce: new(0.78f, 0.8f, 0.85f),
            Haze: Color.Hex(0xEEF3F8)
        );

    protected override void Describe(Site map)
    {
        // csharpier-ignore
        Road oval = map.Road(Circuit, (-200, 0), (-200, 100), (-160, 180), (-80, 200), (80, 200), (160, 180), (200, 100), (200, -100), (160, -180), (80, -200), (-80, -200), (-160, -180), (-200, -100), (-200, 0));
        map.Road(Circuit with { Rank = 2 }, (0, -300), (0, 0), (0, 300));
        oval.Line(Flag, 40, -14).Line(Clutter.TrafficCone, 25, 12.5f);
        // The two boosts sit halfway along the straights at x = -200 and x = 200. The oval's
        // points start and end at (-200, 0), which closes the loop, so the first boost lies on
        // that seam.
        oval.Near(-200, 0).Boost(lengths: 5).OilTrail(0, 40, 5);
        oval.Near(200, 0).Boost(lengths: 5).OilTrail(0, 40, 5);

        PaintGrid(map);
        DragStrip(map.At(0, -50));
        Slalom(map.At(-60, 20));
        SkidPan(map.At(100, 95));
        RampPark(map.At(100, -110));
        CrashYard(map.At(-115, -105));
        Outfield(map);
    }

    /// <summary>
    /// The first area is centred on (100, 95), the spot Describe gives to SkidPan, so the two must
    /// move together. The others are strips beyond the oval, which reaches no further than 200 in
    /// z.
    /// </summary>
    protected override void Populate(SceneObject root) =>
        WormLair.Add(
            root,
            Snowscape.Shade.Color,
            Area(40, 35, 160, 155),
            Area(-320, 220, 320, 320),
            Area(-320, -320, 320, -220)
        );

    private static Color GroundColour(Vector3 point) =>
        Color.Lerp(Color.Hex(0xF4F6F8), Color.Hex(0xE2E9F1), Noise.Smooth(point.X / 30, point.Z / 30) + 0.3f);

    private void PaintGrid(Site map)
    {
        // One letter for each column of chunks, indexed by x. There are twelve, so an extent more
        // than twelve chunks wide would run off the end and throw.
        const string Columns = "ACDEFGHKLMNP";
        for (int x = 0; x < Extent.Chunks; x++)
        for (int z = 0; z < Extent.Chunks; z++)
        {
            Site square = map.At(
                    (x + 0.5f) * MapExtent.ChunkSize - Extent.Half,
                    (z + 0.5f) * MapExtent.ChunkSize - Extent.Half
                )
                .Put(Grid);
            // Captions go on even rows alone, and integer division numbers them without gaps: z =
            // 0, 2 and 4 give 1, 2 and 3.
            if (z % 2 == 0)
                square.Put(Caption($"{Columns[x]}{z / 2 + 1}", Line, 5), -10, -20);
        }
    }

    private static void DragStrip(Site strip)
    {
        strip.Start(0, -12).Put(StartLine).Put(Gantry, 0, 6).Boost(-5, 60, 6).Boost(5, 60, 6).OilTrail(0, 110, 6);
        // The strip starts at z = -50 on the map, so the 200 mark stands at z = 150, still 50
        // short of the oval's far straight.
        for (int metres = 50; metres <= 200; metres += 50)
            strip.Put(Caption($"{metres}", Orange, 6), 22, metres).Put(Flag, 13, metres).Put(Flag, -13, metres);

        strip
            .Put(Tower, -30, 2)
            .Put(Hangar, -34, -30, 90)
            .Put(Hangar, 36, -22, 90)
            .Put(Outposts.Helipad, 34, 14)
            .Put(Outposts.Antenna, -44, 12);
        strip
            .Huddle(Clutter.TyreStack, -18, -14, 4)
            .Huddle(Clutter.Crate, 20, -8, 3, 2.8f)
            .Row(Clutter.TrafficCone, (-12.5f, -40), (-12.5f, -4), 6)
            .Row(Clutter.TrafficCone, (12.5f, -40), (12.5f, -4), 6);
    }

    private static void Slalom(Site course)
    {
        course.Put(Caption("SLALOM", Slate, 5), 0, -10).KeepClear((0, -20), (0, 140), 24);
        for (int gate = 0; gate < 7; gate++)
        {
            // Alternates between -1 and 1, so that the way through swaps sides. Gate 0 gives -1:
            // cones from x = 2 to 11, a flag at 14, and oil at -6 on the open side. Gate 1 mirrors
            // it.
            float side = gate % 2 * 2 - 1;
            course
                .Row(Clutter.TrafficCone, (-side * 2, gate * 22), (-side * 11, gate * 22), 3)
                .Put(Clutter.Oil, side * 6, gate * 22)
                .Put(Flag, -side * 14, gate * 22);
        }
        // Four rows of three, with odd rows pushed 12 further out to stagger them. For i = 4 the
        // column and the row are both 1, which gives x = -48 - 24 - 12 = -84 and z = 36.
        for (int i = 0; i < 12; i++)
            course.Put(Pylon, -48 - i % 3 * 24 - i / 3 % 2 * 12, 4 + i / 3 * 32);
    }

    private static void SkidPan(Site pan) =>
        pan.Lake("Skid pan", 66, 66)
            .Put(SkidPad)
            .Put(Snowscape.Snowman)
            .Ring(Clutter.TrafficCone, 50, 20)
            .Ring(Clutter.Oil, 20, 8)
            .Put(Caption("ICE", Slate, 7), 0, -58);

    private static void RampPark(Site park)
    {
        park.Put(Caption("AIR", Slate, 7), -18, -58).Start(0, -56);
        for (int lane = -1; lane <= 1; lane++)
            park.At(lane * 32, lane * 10)
                .Boost(0, -30, 2)
                .Jump(OrangeRamp)
                .Put(LandingTarget, 0, 44)
                .OilTrail(0, 56, 3)
                .Row(Clutter.Barrel, (-3, 13), (3, 13), 3);
    }

    private static void CrashYard(Site yard)
    {
        yard.Put(Caption("CRASH", Slate, 6), 0, -44)
            .Put(CrashWall, -24, 48)
            .Put(CrashWall, 22, 48)
            .Put(LandingTarget, 0, -20);
        for (int row = 0; row < 4; row++)
        for (int i = 0; i <= row; i++)
        {
            // Centres each row of the triangle on x = 0: row 3 gives -4.8, -1.6, 1.6 and 4.8. The
            // 2f matters, since whole-number division would push the odd rows off centre.
            float x = (i - row / 2f) * 3.2f;
            yard.Put(Clutter.Barrel, x - 36, row * 3)
                .Put(FoamCube, x, row * 3)
                .Put(Snowscape.Snowman, x * 1.3f + 34, row * 3.6f);
        }
        yard.Row(Clutter.Crate, (-30, 28), (-16, 28), 2.8f)
            .Row(Clutter.Trestle, (12, 28), (32, 28), 5)
            .FireTrap(-20, -24)
            .FireTrap(20, -24, 4)
            .ToxicPool(-48, -30, 7);
    }

    private static void Outfield(Site map)
    {
        // Tests the larger of the two distances, so the bound is a square and not a circle. At 215
        // it leaves a margin round the oval, which reaches 200 on both axes.
        float Outside(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > 215 ? 1 : 0;
        // Turning the frame before moving it repeats one layout on four sides, with the ramp 255
        // out from the middle and so beyond the oval.
        for (int side = 0; side < 4; side++)
            map.At(0, 0, side * 90)
                .At(-255, -90)
                .Jump(OrangeRamp)
                .Put(LandingTarget, 0, 36)
                .OilTrail(0, 50)
                .Huddle(FoamCube, 0, 150, 6, 3.4f)
                .Huddle(Clutter.Barrel, 10, 210, 3);

        map.Strew(Block, 60)
            .Strew(Pylon, 14, Outside)
            .Strew(WinterPlants.Grove, 26, Outside)
            .Strew(WinterPlants.Sapling, 90, Outside)
            .Strew(Snowscape.Snowman, 24)
            .Strew(Flag, 40)
            .Strew(Clutter.TrafficCone, 70);
        map.Strew(Snowscape.Drift, 300, yaw: 38)
            .Strew(Decals.OldTracks, 150)
            .Strew(Snowscape.Footprints, 60)
            .Dress(new Dressing(70, _ => 1, (Snowscape.Lumps, 1)));
    }
}
