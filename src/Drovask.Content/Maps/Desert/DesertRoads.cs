namespace Drovask.Content;

/// <summary>The desert's road net, with its wear and what stands beside it.</summary>
public sealed class DesertRoads
{
    public static readonly RoadStyle Highway = new(16, Color.Hex(0x544D51), Verge: Color.Hex(0xBE8A56))
    {
        Ruts = Color.Hex(0x4A4448),
        CentreLine = Color.Hex(0xF2C041),
        EdgeLines = Color.Hex(0xE8DCC2),
        Rank = 2,
    };

    public static readonly RoadStyle Street = new(13, Color.Hex(0x675D5C), Highway.Verge)
    {
        Ruts = Color.Hex(0x5F5656),
        CentreLine = Color.Hex(0xE8DCC2),
        Rank = 1,
    };
    public static readonly RoadStyle Track = new(9, Color.Hex(0xC9935A), Verge: Color.Hex(0xD69E58))
    {
        Ruts = Color.Hex(0xB57F4E),
        Wear = 1.3f,
    };

    private static readonly Prop SandDrift = Decals.Drift("Sand drift", Color.Hex(0xDFA558));

    public DesertRoads(Site map)
    {
        // csharpier-ignore-start
        EastWest = map.Road(Highway, (-450, -30), (-340, -10), (-220, -45), (-100, -10), (0, 0), (100, 0), (210, -30), (330, -45), (450, -30));
        NorthSouth = map.Road(Highway, (30, -450), (40, -340), (-15, -210), (0, -90), (0, 0), (0, 100), (35, 220), (5, 340), (30, 450));
        Ring = map.Road(Street, (-290, 120), (-290, 200), (-260, 250), (-200, 260), (-120, 260), (20, 290), (150, 270), (220, 270), (285, 240), (300, 170),
            (280, 60), (290, -100), (310, -200), (270, -300), (140, -310), (20, -280), (-100, -200), (-230, -150), (-300, -80), (-305, 30), (-290, 120));
        map.Road(Track, (-100, -10), (-130, 70), (-180, 120), (-200, 170));
        map.Road(Track, (100, 0), (130, 80), (180, 140), (200, 170));
        map.Road(Track, (0, -90), (80, -120), (160, -180), (210, -220), (300, -235));
        map.Road(Track, (-230, -150), (-225, -230), (-270, -310), (-250, -420), (-215, -520), (-200, -640));
        map.Road(Track, (285, 240), (360, 310), (440, 330), (540, 280), (610, 200));
        map.Road(Track, (270, -300), (330, -380), (320, -480), (250, -560), (220, -630));
        // csharpier-ignore-end

        foreach (Road road in new[] { EastWest, NorthSouth, Ring })
        {
            float edge = road.Style.Width / 2;
            road.Line(SandDrift, 45, edge - 1, gaps: 0.35f).Line(SandDrift, 65, 1 - edge, yaw: 180, gaps: 0.3f);
            road.Line(Decals.RoadCracks, 25, 2.5f, gaps: 0.4f).Line(Decals.RoadCracks, 35, -3, yaw: 70, gaps: 0.3f);
            road.Line(Decals.RoadPatch, 55, -3.2f, gaps: 0.45f).Line(Decals.SkidMarks, 85, 2, gaps: 0.4f);
            //ROADSIDE
        }
    }

    public Road EastWest { get; }
    public Road NorthSouth { get; }
    public Road Ring { get; }
}
