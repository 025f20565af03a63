namespace Drovask.Content;

/// <summary>The quarantine wall that closes the city, and the dead land beyond it as far as the camera sees.</summary>
public static class CityEdge
{
    /// <summary>From the middle of the outermost street to the middle of the wall.</summary>
    public const float WallOffset = CityGrid.StreetWidth / 2 + Verge;

    private const float Verge = 7;
    private const float Outskirts = 160;
    private const float PanelLength = 10;
    private const int StretchesPerSide = 20;

    private const float WallFoot = 1.2f;

    /// <summary>What really stops a car is too thick to pass through, and higher than a car can be and still be in the world.</summary>
    private const float BarrierDepth = 20,
        BarrierHeight = 60;

    /// <summary>One to each stretch, and the prop that carries its barrier.</summary>
    private static readonly Prop Buttress = new(
        "Wall buttress",
        () => Shapes.Box(Palette.Concrete.Shade(0.7f), 1.6f, 5.6f, 2.4f)
    );

    public static bool IsBarrier(ScenePiece piece) => piece is { Kind: Furniture.Block, Size.Y: BarrierHeight };

    public static void LayOut(Site map, float wallLine)
    {
        float length = 2 * wallLine / StretchesPerSide;
        Prop ground = Wasteland("Outskirts", length, Outskirts + Verge);
        Stamp[] stretches =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(seed => new Stamp(2 * Outskirts + 30, seed, site => Stretch(site, ground, length))),
        ];
        var corner = new Stamp(
            2 * Outskirts,
            0,
            site => site.Put(Wasteland("Outskirts corner", Outskirts, Outskirts), Outskirts / 2, Outskirts / 2)
        );

        for (int side = 0; side < 4; side++)
        {
            Site wall = map.Out(side * 90, wallLine);
            for (int i = 0; i < StretchesPerSide; i++)
                wall.At((i + 0.5f) * length - wallLine, 0).Lay(stretches[i % stretches.Length]);
            wall.At(wallLine, 0).Lay(corner);
        }
    }

    /// <summary>The city lies behind it, toward -z.</summary>
    private static void Stretch(Site wall, Prop ground, float length)
    {
        float end = (length - PanelLength) / 2;
        Solid barrier = Solid.Box(length + BarrierDepth, BarrierHeight, BarrierDepth, 0, BarrierDepth / 2 - WallFoot);
        wall.Put(ground, 0, (Outskirts - Verge) / 2)
            .Put(Buttress.Blocking(barrier))
            .Row(CityLandmarks.Wall, (-end, 0), (end, 0), PanelLength)
            .Row(CityLandmarks.WallLight, (-end, -1.4f), (end, -1.4f), PanelLength, yaw: 180)
            .Put(CityLandmarks.Floodlight.Blocking(), 12, 4, 180)
            .Put(CityLandmarks.FloodlitGround, 12, 4, 180);
        wall.At(0, -4).Strew(StreetFurniture.Rubbish, 14, length, 4);
        wall.At(0, 50)
            .Strew(CityBuildings.Ruin.Blocking(), 2, length - 26, 60, yaw: 0)
            .Strew(CityBuildings.RubbleHeap.Blocking(), 4, length - 10, 80)
            .Strew(Wrecks.Car.Blocking(), 4, length - 6, 80)
            .Strew(CityFloors.ShellHole, 2, length - 16, 70)
            .Strew(StreetFurniture.Rubbish, 40, length, 90);
    }

    private static Prop Wasteland(string name, float width, float length) =>
        new Prop(name, () => CityFloors.Rough(0x54484A, 0x44444A, width, length)).Decal();
}
