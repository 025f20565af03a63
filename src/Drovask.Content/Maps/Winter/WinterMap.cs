using static Drovask.Game.EnemyManager;

namespace Drovask.Content;

/// <summary>
/// A frozen bay with a harbour on its western shore, ringed by a coast road. Pine woods lie all round, with the radar
/// station (south-west), a village on a tarn (north-west), a sawmill (south-east) and a fuel depot (north-east).
/// </summary>
public sealed partial class WinterMap() : MapDefinition(GameManager.GameScene.Winter, new MapExtent(900))
{
    private static readonly Color Powder = Color.Hex(0xEAF2F8);
    private static readonly Color Hollow = Color.Hex(0xCADAEE);
    private static readonly Color Trodden = Color.Hex(0xC8D2E0);

    private static readonly Rocks Granite = new(
        "Granite",
        [
            Paint.Matte(0x66728A),
            Paint.Matte(0x7A869C),
            Paint.Matte(0x8C94A6),
            Paint.Matte(0x5E6A82),
            Paint.Matte(0x7A869C),
        ],
        Snowscape.White,
        WinterPlants.Any
    );

    private static readonly Prop SnowRamp = Stunts.Ramp(
        "Snow ramp",
        Snowscape.Shade.Toward(Snowscape.White, 0.5f),
        Snowscape.Signal,
        Snowscape.White
    );

    protected override Landscape Landscape => new(Hills, GroundColour, Lee: Color.Hex(0x8FA8D0)) { FacetTone = 0.016f };

    protected override Daylight Daylight =>
        new(
            Sun: Color.Hex(0xFFDA9E),
            Intensity: 1.68f,
            Sky: new(0.55f, 0.61f, 0.74f),
            Bounce: new(0.72f, 0.76f, 0.85f),
            Haze: Color.Hex(0xDDE9F6)
        )
        {
            Angles = Daylight.UsualAngles with { X = 34 },
        };

    protected override void Describe(Site map)
    {
        var roads = new WinterRoads(map);
        Bay(map.At(76, 20));
        Docks(map.At(-85, 20));
        RadarStation(map.At(-250, -240));
        Village(map.At(-235, 270));
        Sawmill(map.At(270, -270));
        Depot(map.At(290, 290));
        roads.AddStunts(SnowRamp);
        Woods(map);
    }

    protected override void Populate(SceneObject root)
    {
        // In the radar station's yard and among the containers.
        root.AddAmbush(new(-240, 0, -262), 14, (Enemy.DeathBuggyAlt, 92, 74, 240), (Enemy.DeathBuggy, -118, 2, 80));
        root.AddAmbush(new(-137, 0, 30), 16, (Enemy.DeathBuggy, 48, 108, 200), (Enemy.FireWall, 36, -112, 0));

        // The worm breaks up through the ice of the bay and of the southern lake, and roams the woods beyond.
        WormLair.Add(root, Hollow, Area(-45, -90, 200, 130), Area(-140, -470, 170, -230), Area(330, -200, 470, 200));
    }

    private static float Hills(float x, float z) =>
        4.4f * Maths.SmoothStep(-0.5f, 0.7f, Noise.Fractal(x / 48, z / 48, 2, seed: 11))
        + 1.3f * (1 - MathF.Abs(Noise.Smooth(x / 19, z / 26, seed: 12)));

    private static Color GroundColour(Vector3 point) =>
        Color.Lerp(
            Powder,
            Hollow,
            Maths.SmoothStep(-0.1f, 0.7f, Noise.Fractal(point.X / 34, point.Z / 34, 3, seed: 13)) * 0.7f
                + Woodland(point) * 0.25f
                - point.Y * 0.08f
        );

    /// <summary>How thickly the pines stand, from 0 to 1.</summary>
    private static float Woodland(Vector3 point) =>
        Maths.SmoothStep(-0.3f, 0.1f, Noise.Smooth(point.X / 85, point.Z / 85, seed: 14));
}
