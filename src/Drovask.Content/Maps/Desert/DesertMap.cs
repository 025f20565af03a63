using static Drovask.Game.EnemyManager;

namespace Drovask.Content;

/// <summary>
/// Two highways and a ring road through dunes and mesas. They cross at the fuel stop; round it lie the ruined town
/// (north-west), the refinery (north-east), the scrapyard (south-east) and the worm's bone field (south-west).
/// </summary>
public sealed partial class DesertMap() : MapDefinition(GameManager.GameScene.Desert, new MapExtent(900))
{
    private static readonly Color Sand = Color.Hex(0xE8B066);
    private static readonly Color PaleSand = Color.Hex(0xF6D094);
    private static readonly Color RedEarth = Color.Hex(0xD48B56);
    private static readonly Color Clay = Color.Hex(0xC9A070);
    private static readonly Color Dirt = Color.Hex(0xCFA070);

    private static readonly Rocks Sandstone = new(
        "Sandstone",
        [
            Paint.Matte(0xA4482E),
            Paint.Matte(0xB5532F),
            Paint.Matte(0xC96F3E),
            Paint.Matte(0xE2A86E),
            Paint.Matte(0xB5532F),
            Paint.Matte(0xC4653A),
        ],
        Paint.Matte(0xE3A068),
        DesertPlants.Any
    );

    private static readonly Prop TimberRamp = Stunts.Ramp(
        "Timber ramp",
        Paint.Matte(0xD69A54),
        Palette.Wood,
        Palette.Bone
    );

    protected override Landscape Landscape => new(Dunes, GroundColour, Lee: Color.Hex(0x966042)) { FacetTone = 0.026f };

    protected override Daylight Daylight =>
        new(
            Sun: Color.Hex(0xFFFFC0),
            Intensity: 1.54f,
            Sky: new(0.47f, 0.47f, 0.65f),
            Bounce: new(0.7f, 0.56f, 0.54f),
            Haze: Color.Hex(0xF6D9A8)
        );

    protected override void Describe(Site map)
    {
        var roads = new DesertRoads(map);
        Site town = map.At(-205, 200);
        TownStreets(town);

        FuelStop(map);
        Town(town);
        Refinery(map.At(215, 205));
        OilField(map.At(385, 325));
        Scrapyard(map.At(210, -220));
        BoneField(map.At(-245, -285));
        Landmarks(map, roads);
        roads.AddStunts(TimberRamp);
        Wilderness(map);
    }

    protected override void Populate(SceneObject root)
    {
        // In the town square, among the scrap and between the tanks: all off the way that a run sets out on.
        root.AddAmbush(new(-175, 0, 232), 16, (Enemy.DeathBuggy, -115, -28, 60), (Enemy.DeathBuggyAlt, 112, 38, 250));
        root.AddAmbush(new(258, 0, -194), 16, (Enemy.DeathBuggyAlt, -114, 32, 126), (Enemy.DeathBuggy, 26, 115, 190));
        root.AddAmbush(new(257, 0, 205), 16, (Enemy.FireWall, 22, -116, 0));

        // The worm hunts in its bone field, and in the southern dunes. It strikes sooner than a bust, so it gets no more.
        WormLair.Add(root, Sand, Area(-470, -470, -40, -100), Area(-40, -470, 470, -325));
    }

    /// <summary>Long ridges across the wind, which climb gently to a sharp crest and fall away in the shade.</summary>
    private static float Dunes(float x, float z)
    {
        const float Spacing = 58,
            Crest = 0.68f,
            Tallest = 5;
        float across = (0.62f * x + 0.79f * z) / Spacing + Noise.Fractal(x / 85, z / 85, 2, seed: 1) * 0.85f;
        float t = across - MathF.Floor(across);
        float ridge = t < Crest ? t / Crest : (1 - t) / (1 - Crest);
        float field = Maths.SmoothStep(-0.6f, 0.35f, Noise.Smooth(x / 130, z / 130, seed: 2));
        return MathF.Pow(ridge, 1.25f) * Tallest * (0.15f + 0.85f * field)
            + 0.3f * (1 + Noise.Smooth(x / 11, z / 11, seed: 3));
    }

    private static Color GroundColour(Vector3 point)
    {
        float earth = Maths.SmoothStep(0.05f, 0.55f, Noise.Fractal(point.X / 48, point.Z / 48, 3, seed: 4));
        Color low = Color.Lerp(Sand, RedEarth, earth * 0.7f);
        return Color.Lerp(low, PaleSand, Maths.SmoothStep(0.6f, 4, point.Y));
    }
}
