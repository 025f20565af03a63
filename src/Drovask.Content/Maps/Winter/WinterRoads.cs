/*
 * Lays the winter map's roads and then dresses them. The constructor draws each course on the
 * given site, lines the four surfaced roads with snow, markers and signs, and keeps three of them
 * in fields. AddStunts later finds spots along those three by map coordinates, so its numbers must
 * change with the courses. WinterMap.Describe builds the settlements between the two calls.
 */
namespace Drovask.Content;

/// <summary>The ploughed roads of the winter map, and the tracks through its woods.</summary>
public sealed class WinterRoads
{
    private static readonly RoadStyle Ploughed = new(15, Color.Hex(0x8E939E), Verge: Color.Hex(0xC4CCDA))
    {
        Ruts = Color.Hex(0x6A6F7A),
        CentreLine = Color.Hex(0xF0C65A),
        Wear = 1.15f,
        Rank = 2,
    };

    /// <summary>
    /// Must stay below Ploughed: static fields are set in the order written, and this one reads its
    /// Surface.
    /// </summary>
    private static readonly Prop BlownSnow = Decals.Drift("Blown snow", Color.Hex(0xE0EAF5), Ploughed.Surface);

    private readonly Road coast;
    private readonly Road west;
    private readonly Road north;

    public WinterRoads(Site map)
    {
        RoadStyle lesser = Ploughed with { Width = 13, CentreLine = Color.Hex(0xDCE2EA), Wear = 1.3f, Rank = 1 };
        // csharpier-ignore-start
        coast = map.Road(Ploughed, (-100, 20), (-100, 110), (-50, 185), (80, 200), (200, 170), (265, 60), (255, -70), (170, -155), (30, -170), (-70, -150), (-100, -70), (-100, 20));
        // Runs through (-250, -240), where Describe puts the radar station, as the north road runs
        // through the village at (-235, 270).
        west = map.Road(lesser, (-75, -146), (-160, -190), (-250, -240), (-380, -260), (-500, -300), (-630, -270), (-690, -215), (-730, -155));
        north = map.Road(lesser, (-85, 145), (-160, 215), (-235, 270), (-350, 300), (-480, 270), (-610, 290), (-680, 240), (-700, 170));
        Road south = map.Road(lesser, (80, 200), (60, 300), (120, 410), (150, 520), (130, 640), (100, 733));
        map.Road(RoadStyle.Track, (-100, 20), (-200, 40), (-320, -10), (-440, 30), (-540, 10), (-635, 50));
        map.Road(RoadStyle.Track, (-235, 270), (-220, 380), (-270, 480), (-240, 580), (-250, 660));
        map.Road(RoadStyle.Track, (270, -270), (272, -320), (310, -390), (300, -490), (290, -610));
        // csharpier-ignore-end

        foreach (Road road in new[] { coast, west, north, south })
        {
            // Offsets count from the middle of the road, with negative ones on the other side. On
            // the coast road edge is 7.5, so blown snow lies at 6.5, markers at 10 and drifts at
            // 13.5.
            float edge = road.Style.Width / 2;
            road.Line(BlownSnow, 45, edge - 1, gaps: 0.3f)
                .Line(BlownSnow, 65, 1 - edge, yaw: 180, gaps: 0.3f)
                .Line(Decals.RoadCracks, 40, 2, gaps: 0.5f);
            road.Line(Snowscape.Marker, 20, edge + 2.5f)
                .Line(Snowscape.Marker, 20, -edge - 2.5f)
                .Line(Roadside.Sign, 115, edge + 5, gaps: 0.2f);
            road.Line(Snowscape.Drift, 15, edge + 6, yaw: 90, gaps: 0.5f)
                .Line(Snowscape.Drift, 15, -edge - 6, yaw: 90, gaps: 0.5f);
        }
    }

    /// <summary>Boost strips, ramps, roadworks and trails of oil.</summary>
    public void AddStunts(Prop ramp)
    {
        coast.Near(20, 199).Boost().OilTrail(0, 26);
        coast.Near(265, 0).Boost().OilTrail(0, 26);
        coast.Near(80, -170).Boost().OilTrail(0, 26);
        // This spot is midway between the west road's points (-380, -260) and (-500, -300).
        west.Near(-440, -280).Boost();
        north.Near(-420, 285).Boost();
        coast.Near(235, 125).Jump(ramp, -13);
        west.Near(-365, -258).Jump(ramp, 12);

        foreach (
            Site site in new[]
            {
                coast.Near(140, 192),
                coast.Near(220, -120),
                coast.Near(-20, -166),
                north.Near(-140, 195),
            }
        )
            site.Roadworks().Row(Roadside.GuardRail, (-9, -15), (-9, 15), 5.2f);
        // Skip is inside the lambda, so each road loses its own first site; after SelectMany it
        // would drop only the coast road's.
        foreach (Site site in new[] { coast, west, north }.SelectMany(road => road.Every(130).Skip(1)))
            site.OilTrail(-3, -9, 3);
    }
}
