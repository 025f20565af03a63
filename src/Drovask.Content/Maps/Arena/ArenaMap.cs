/*
 * Builds the arena by placing pieces through a Site, a frame with its own origin and heading.
 * Describe sets out the stands, then the pit, then four turns of avenue and track, then one
 * quarter for each clan, and strews wear over the floor last. Avenue and TrackQuarter are written
 * for bearing 0 and reused at each 90 degrees, so a change to either shows up four times. Bearings
 * tie the parts together: a clan's place in Clan.All decides both its quarter and its stretch of
 * the stands. Furnish offers each piece to ArenaFixtures first and falls back on the base class.
 */
using static Drovask.Content.ArenaPaints;
using static Drovask.Content.FloorPaint;

namespace Drovask.Content;

/// <summary>
/// A scrap colosseum at dusk, 280 m across. Four avenues lead from the molten pit in its middle to a cinder track along
/// the wall, and between them lie the quarters of the four clans.
/// </summary>
public sealed partial class ArenaMap() : MapDefinition(GameManager.GameScene.Arena, new MapExtent(400, Wraps: false))
{
    /// <summary>The bearing on which the camera stands from the car.</summary>
    private const float CameraSide = 45;

    /// <summary>The heading of whatever is to be upright in the picture, or to show its -z side.</summary>
    private const float Upright = CameraSide + 180;

    private const float TrackMiddle = (TrackInside + TrackOutside) / 2;

    /// <summary>
    /// The floor is flat, at height 0. HeightField drops every facet whose centre fails HasGround,
    /// and the lower bound is what leaves the hole for the pit.
    /// </summary>
    protected override Landscape Landscape =>
        new((_, _) => 0, GroundColour, Lee: Earth)
        {
            FacetTone = 0.035f,

            // With no ground outside the wall, no enemy is ever placed there.
            HasGround = point => point.Length() is > (Pit.Radius + Pit.RimRadius) / 2 and < Colosseum.Radius + 6,
        };

    protected override Daylight Daylight =>
        new(
            Sun: Color.Hex(0xFFD9A0),
            Intensity: 1.05f,
            Sky: new(0.45f, 0.47f, 0.63f),
            Bounce: new(0.72f, 0.55f, 0.5f),
            Haze: Dusk
        )
        {
            Angles = new(33, 292, 0),
            HazeStart = 75,
            HazeEnd = 420,
        };

    protected override void Describe(Site map)
    {
        Stands(map);
        Middle(map);
        // Avenues lie on bearings 0, 90, 180 and 270; each turn also lays the track from its own
        // avenue up to the next.
        for (int i = 0; i < 4; i++)
        {
            Avenue(map.At(0, 0, 90 * i));
            TrackQuarter(map.At(0, 0, 90 * i), i);
        }
        // The bearing of a quarter comes from its clan's index in Clan.All, not from the order of
        // these calls.
        Furnace(Quarter(map, Clan.Flames, (ring, spoke) => spoke % 2 == 0, rings: 1, spokes: 17));
        // Integer division pairs the sums: 0 and 1 give true, 2 and 3 false, 4 and 5 true. The
        // bands are two cells wide and shift by one cell from ring to ring. The map goes along
        // too, because barrel racks must keep one heading in the world, whatever way the quarter
        // is turned.
        PowderYard(Quarter(map, Clan.Bolts, (ring, spoke) => (ring + spoke) / 2 % 2 == 0, rings: 8, spokes: 16), map);
        Boneyard(Quarter(map, Clan.Skulls, (ring, spoke) => (ring + spoke) % 2 == 0, rings: 6, spokes: 12));
        StuntPark(Quarter(map, Clan.Cogs, (ring, spoke) => ring % 2 == 0, rings: 9, spokes: 1));
        WearAndTear(map);
    }

    protected override void Populate(SceneObject root) =>
        root.AddChild("Traps").Add(new TrapManager { barrelTrapPrefab = ArenaTraps.BarrelRack });

    protected override void Furnish(SceneObject piece, ScenePiece placement)
    {
        if (!ArenaFixtures.TryFurnish(piece, placement))
            base.Furnish(piece, placement);
    }

    private static void Stands(Site map)
    {
        map.Put(Colosseum.Outside);
        for (int i = 0; i < Colosseum.Bays; i++)
        {
            float bearing = 360f * i / Colosseum.Bays;
            Site bay = map.Out(bearing, Colosseum.Radius);
            // True from bearing 135 round to 315, the far side as the camera sees it. That side
            // gets the high wall and the gates; the near side, between camera and floor, gets the
            // low wall.
            bool facesCamera = MathF.Abs(Maths.DeltaAngle(bearing, CameraSide)) >= 90;
            // The candidates are 135, 180, 225, 270 and 315. The test is exact, so a gate appears
            // only where a bay falls right on one of them; changing the number of bays can lose
            // gates.
            if (facesCamera && bearing % 45 == 0)
            {
                bay.Put(Colosseum.Gate)
                    .Blaze(-6.9f, 2.6f, Colosseum.GateHeight + 2.2f)
                    .Blaze(6.9f, 2.6f, Colosseum.GateHeight + 2.2f);
                bay.At(0, 9).Spectators(Colosseum.GateHeight).At(0, 6).Spectators(Colosseum.GateHeight);
                continue;
            }

            // Bearings stay below 360, so this is 0 to 3. Bearing 100 gives 1, the clan whose
            // quarter is centred on 135, so spectators sit behind their own clan's ground.
            int clan = (int)(bearing / 90);
            float wall = facesCamera ? Colosseum.HighWall : Colosseum.LowWall;
            bay.Put(Colosseum.Stand(Clan.All[clan], wall)).Spectators(wall, clan);
        }
    }

    /// <summary>The pit, and a boosted leap over it from the south. Runs start at its other sides, heading away.</summary>
    private static void Middle(Site map)
    {
        map.Put(Sunburst).Put(Track).MoltenPit();
        // The boost lies 29 m south of the ramp, so a car heading north for the pit crosses it
        // first.
        map.Jump(ArenaRamps.Leap, 0, -Pit.Radius - 2).Boost(0, -Pit.Radius - 31);
        foreach (float bearing in (float[])[0, 90, 270])
            map.Out(bearing, 30).Start();
        for (int i = 0; i < 4; i++)
        {
            map.Out(45 + 90 * i, InnerRing).Brazier();
            map.Out(45 + 90 * i, 27).Put(Clutter.Oil);
        }
    }

    private static void Avenue(Site spoke)
    {
        // In this frame z is the distance from the arena's middle and x the offset from the
        // avenue's centreline. The lane is kept clear from the pit's rim to the wall.
        spoke.Put(FloorPaint.Avenue).KeepClear((0, Pit.RimRadius), (0, Colosseum.Radius)).OilTrail(0, 82, 3);
        spoke.At(0, 72).WallTrap();
        spoke.FireTrap(-5.5f, 106, rest: 2).FireTrap(5.5f, 106, rest: 3.2f);
        spoke.Brazier(-15, TrackInside - 6).Brazier(15, TrackInside - 6);
    }

    /// <summary>The stretch of track between the bearings 0 and 90, which is driven clockwise.</summary>
    private static void TrackQuarter(Site spoke, int number)
    {
        // The infield lies to the right.
        Site Along(float bearing) => spoke.Out(bearing, TrackMiddle).At(0, 0, 90);

        // Straight strips 12 m long follow the curve. Five degrees of arc are shorter than that up
        // to a radius of 137 m, so neighbours overlap there. The loop stops at 85 because 90 is
        // the next quarter's 0.
        for (int bearing = 0; bearing < 90; bearing += 5)
            Along(bearing).KeepClear((0, -6), (0, 6), width: 6);
        // Finish lines fall on bearings 0 and 180, arrows on 90 and 270.
        Along(0).Put(number % 2 == 0 ? FinishLine : Arrows);
        Along(10).Put(Arrows, -7).Put(Arrows, 7);
        Along(20).Boost(0, 0, lengths: 2);
        Along(33).OilTrail(3.5f, -9, 3);
        // In quarter 0 the words head 45 + 90 + 90 = 225, which is Upright; in quarter 2 they head
        // 225 + 90 - 90 = 225 as well. The other two end a quarter turn off, at 135 and 315. The
        // array needs one entry for each turn of the loop in Describe.
        Along(45)
            .Put(
                Lettering(new[] { "FASTER", "WRECK", "DROVASK", "NO EXIT" }[number], 5.6f),
                yaw: number == 0 ? 90 : -90
            );
        // The jets step across the track and along it together, 7 m each way, so they form a
        // slanting line.
        Along(60).FireTrap(-7, 0, rest: 2.4f).FireTrap(0, 7, rest: 3).FireTrap(7, 14, rest: 3.6f);
        Along(78).Huddle(Clutter.Barrel, -11, 0, 3).Put(Arrows);

        // These bearings and those of the tyres and wall braziers below pair up to 90, so each
        // quarter mirrors round its middle.
        foreach (float bearing in (float[])[28, 62])
            spoke.Out(bearing, TrackInside - 5).At(0, 0, bearing < 45 ? 50 : -130).Floodlight();
        foreach (float bearing in (float[])[18, 39, 51, 72])
            spoke.Out(bearing, TrackInside - 3.5f).Row(Clutter.TyreStack, (-2.3f, 0), (2.3f, 0), 2.3f);
        foreach (float bearing in (float[])[15, 37.5f, 52.5f, 75])
            spoke.Out(bearing, Colosseum.Radius - 0.4f).Brazier();
    }

    private static void WearAndTear(Site map)
    {
        const float Across = 2 * Colosseum.Radius;
        // Density for strewing: none near the pit, rising to full at 15 m beyond the inner ring,
        // and cut to none 4 m short of the wall. The cut matters because the strewn square has
        // corners outside the round arena.
        static float Floor(Vector3 point) =>
            point.Length() < Colosseum.Radius - 4
                ? Maths.SmoothStep(Pit.RimRadius + 3, InnerRing + 15, point.Length())
                : 0;
        static float NearStands(Vector3 point) => Floor(point) * Maths.SmoothStep(85, Colosseum.Radius, point.Length());
        // The smaller of the two offsets is the distance to the nearest avenue's centreline: at
        // (60, 5) it is 5.
        static float OffAvenues(Vector3 point) =>
            MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Z)) > AvenueWidth / 2 ? Floor(point) : 0;
        Site Strew(Prop prop, int count) => map.Strew(prop, count, Across, Across, Floor);

        Strew(Wrecks.Car, 12);
        map.Strew(Clutter.Barrel, 26, Across, Across, OffAvenues)
            .Strew(ArenaProps.Hedgehog, 10, Across, Across, OffAvenues);
        Strew(Patches, 30);
        Strew(Grating, 18);
        Strew(Scorch, 26);
        Strew(Doughnut, 11);
        Strew(Scuffs, 60);
        Strew(Flakes, 330);
        Strew(Decals.SkidMarks, 14);
        Strew(Decals.OilStain, 16);
        Strew(Decals.Cracks, 160);
        Strew(Wrecks.Litter, 90);
        map.Strew(ArenaProps.Confetti, 130, Across, Across, NearStands);
        // Each square's middle is 80 m out on a diagonal, about 56.6 m along both axes. Turning
        // back by the same bearing lines it up with the map, so a side of 80 reaches from 16.6 to
        // 96.6 m and stops short of the avenues' centrelines.
        for (int i = 0; i < 4; i++)
            map.Out(45 + 90 * i, 80).At(0, 0, -45 - 90 * i).LooseScrap(side: 80);
    }

    private static Color GroundColour(Vector3 point) =>
        Color.Lerp(
            Earth,
            Color.Hex(0x96583A),
            Maths.SmoothStep(-0.2f, 0.7f, Noise.Fractal(point.X / 26, point.Z / 26, 3, seed: 6)) * 0.7f
        );
}
