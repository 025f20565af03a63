/*
 * Lays the desert's highways, ring road, side tracks and railway, then dresses them in two passes.
 * The constructor draws the roads and strews the three main ones with sand, cracks, poles and
 * litter. DesertMap next places its town, refinery and other sites, and then calls AddStunts with
 * the ramp to use. AddStunts finds its places along the roads that the constructor kept, by map
 * coordinates that must be moved along with those roads.
 */
namespace Drovask.Content;

/// <summary>The desert's road net, with its wear and what stands beside it.</summary>
public sealed class DesertRoads
{
    public static readonly RoadStyle Highway = new(16, Color.Hex(0x6B625C), Verge: Color.Hex(0xCB9A62))
    {
        Ruts = Color.Hex(0x615954),
        CentreLine = Color.Hex(0xF2C041),
        EdgeLines = Color.Hex(0xE8DCC2),
        Rank = 2,
    };

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Highway, whose verge
    /// colour it shares. SandDrift depends on Highway in the same way.
    /// </summary>
    public static readonly RoadStyle Street = new(13, Color.Hex(0x7F746A), Highway.Verge)
    {
        Ruts = Color.Hex(0x776C63),
        CentreLine = Color.Hex(0xE8DCC2),
        Rank = 1,
    };

    private static readonly RoadStyle Ballast = new(7, Color.Hex(0xB08A66), Verge: Color.Hex(0xD2A068))
    {
        Rails = (Color.Hex(0x6E6668), Color.Hex(0x7A5236)),
    };

    private static readonly Prop SandDrift = Decals.Drift("Sand drift", Color.Hex(0xE6B068), Highway.Surface);

    public DesertRoads(Site map)
    {
        // csharpier-ignore-start
        EastWest = map.Road(Highway, (-450, -30), (-340, -10), (-220, -45), (-100, -10), (0, 0), (100, 0), (210, -30), (330, -45), (450, -30));
        NorthSouth = map.Road(Highway, (30, -450), (40, -340), (-15, -210), (0, -90), (0, 0), (0, 100), (35, 220), (5, 340), (30, 450));
        // The last point repeats the first, which closes the loop, so the two must be moved
        // together.
        Ring = map.Road(Street, (-300, 120), (-300, 200), (-297, 240), (-270, 260), (-205, 260), (-120, 260), (20, 290), (150, 270), (220, 270), (285, 240), (300, 170),
            (280, 60), (290, -100), (310, -200), (270, -300), (140, -310), (20, -280), (-100, -200), (-230, -150), (-300, -80), (-305, 30), (-300, 120));
        // Six of these seven tracks start at a point of a road above, and must follow it if it
        // moves. The one from (-112, 202) ends by the north-south highway instead.
        map.Road(RoadStyle.Track, (-100, -10), (-135, 60), (-190, 110), (-205, 165));
        map.Road(RoadStyle.Track, (100, 0), (130, 75), (190, 125), (207, 185));
        map.Road(RoadStyle.Track, (0, -90), (80, -120), (160, -180), (210, -220), (300, -235));
        map.Road(RoadStyle.Track, (-230, -150), (-225, -230), (-270, -310), (-250, -420), (-215, -520), (-209, -590));
        map.Road(RoadStyle.Track, (285, 240), (360, 310), (440, 330), (520, 290), (560, 215), (600, 198));
        map.Road(RoadStyle.Track, (-112, 202), (-60, 170), (-30, 120), (0, 95));
        map.Road(RoadStyle.Track, (270, -300), (330, -380), (320, -480), (250, -560), (220, -630));
        Railway = map.Road(Ballast, (-450, 435), (-250, 440), (-50, 425), (150, 430), (320, 440), (450, 435));
        // csharpier-ignore-end
        Railway.Line(Roadside.Pole, 45, 8, gaps: 0.2f);

        // The railway is left out, so it has only the poles set above.
        foreach (Road road in new[] { EastWest, NorthSouth, Ring })
        {
            // Offsets count from the centre line, so this is the edge: 8 on a highway, 6.5 on the
            // ring. On a highway, drifts then lie at 7 and -7, just inside the edges, and signs at
            // 11, outside.
            float edge = road.Style.Width / 2;
            road.Line(SandDrift, 60, edge - 1, gaps: 0.4f).Line(SandDrift, 85, 1 - edge, yaw: 180, gaps: 0.3f);
            road.Line(Decals.RoadCracks, 20, 2.5f, gaps: 0.3f).Line(Decals.RoadCracks, 35, -3, yaw: 70, gaps: 0.3f);
            road.Line(Decals.OilStain, 115, -2, gaps: 0.4f)
                .Line(Decals.RoadPatch, 55, -3.2f, gaps: 0.45f)
                .Line(Decals.SkidMarks, 85, 2, gaps: 0.4f);
            // Poles keep to the negative side, signs and litter to the positive, so that they
            // don't stand in each other's way.
            road.Line(Roadside.Pole, 40, -edge - 4, gaps: 0.15f)
                .Line(Roadside.Sign, 95, edge + 3, gaps: 0.2f)
                .Line(Wrecks.Litter, 30, edge + 2.5f, gaps: 0.5f);
        }
    }

    public Road EastWest { get; }
    public Road NorthSouth { get; }
    public Road Ring { get; }
    public Road Railway { get; }

    /// <summary>Boost strips, ramps, roadworks and trails of oil.</summary>
    public void AddStunts(Prop ramp)
    {
        // Between the road points (-220, -45) and (-100, -10), x = -160 gives z = -27.5, hence the
        // -28 here.
        EastWest.Near(-160, -28).Boost(3.6f).OilTrail(3.6f, 26);
        // The half turn keeps the place but points the strip and its oil against the road's own
        // direction.
        EastWest.Near(160, -16).At(0, 0, 180).Boost(3.6f).OilTrail(3.6f, 26);
        NorthSouth.Near(18, 160).Boost(3.6f).OilTrail(3.6f, 26);
        NorthSouth.Near(38, -390).At(0, 0, 180).Boost(3.6f);
        Ring.Near(282, 20).Boost();
        Ring.Near(-160, -178).Boost();

        EastWest.Near(240, -36).Jump(ramp, -13);
        NorthSouth.Near(10, 380).Jump(ramp, 13);
        Ring.Near(200, -312).Jump(ramp, 12);

        // The rail runs for 30 along the road at 9.5 from its centre line, which is 1.5 outside a
        // highway's edge and 3 outside the ring's.
        foreach (
            Site site in new[]
            {
                EastWest.Near(-260, -36),
                EastWest.Near(95, 0),
                NorthSouth.Near(-12, -225),
                NorthSouth.Near(32, 245),
                Ring.Near(85, 282),
                Ring.Near(305, -160),
            }
        )
            site.Roadworks().Row(Roadside.GuardRail, (-9.5f, -15), (-9.5f, 15), 5.2f);
        // Skip acts inside the lambda, so each road loses its own first site, not just the first
        // road.
        foreach (Site site in new[] { EastWest, NorthSouth, Ring }.SelectMany(road => road.Every(150).Skip(1)))
            site.OilTrail(-3, -9, 3);
    }
}
