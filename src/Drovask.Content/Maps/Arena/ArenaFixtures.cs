namespace Drovask.Content;

/// <summary>The kinds of object that only the arena has: how each is put on the plan, and how it is built.</summary>
public static class ArenaFixtures
{
    private const string RisingWall = nameof(RisingWall),
        Rack = nameof(Rack),
        DeadlyPit = nameof(DeadlyPit),
        Firelight = nameof(Firelight),
        Floodlamp = nameof(Floodlamp),
        Fans = nameof(Fans),
        Scrap = nameof(Scrap);

    private static readonly Color FireColour = Color.Hex(0xFFB054);
    private static readonly Color LampColour = Color.Hex(0xFFF0D0);

    // csharpier-ignore
    private static readonly Dictionary<string, Action<SceneObject, ScenePiece>> Builders = new()
    {
        [RisingWall] = (piece, _) => ArenaTraps.MakeWall(piece),
        [Rack] = (piece, at) => ArenaTraps.BarrelRack.Instantiate(at.Position - BarrelTrap.HingeOffset.Flat, Quaternion.Identity, piece),
        [DeadlyPit] = (piece, _) => AddPit(piece),
        [Firelight] = (piece, at) => AddFirelight(piece, height: at.Size.Y, range: at.Size.X),
        [Floodlamp] = (piece, _) => AddFloodlamp(piece),
        [Fans] = (piece, at) => AddFans(piece, height: at.Size.Y, clan: at.Detail as int?),
        [Scrap] = (piece, at) => piece.Add(new ScrapStrewer(at.Size.X)),
    };

    /// <summary>False for a kind that is not one of the arena's own.</summary>
    public static bool TryFurnish(SceneObject piece, ScenePiece placement)
    {
        if (!Builders.TryGetValue(placement.Kind, out Action<SceneObject, ScenePiece>? build))
            return false;

        build(piece, placement);
        return true;
    }

    public static Site MoltenPit(this Site site) => site.Put(Pit.Shaft).Mark(DeadlyPit);

    /// <summary>A wall across the way ahead.</summary>
    public static Site WallTrap(this Site site)
    {
        const float Post = TrapModels.WallWidth / 2 + 1.3f;
        return site.Put(TrapModels.WallSlot)
            .Put(TrapModels.WallPost, -Post)
            .Put(TrapModels.WallPost, Post)
            .Mark(RisingWall)
            .KeepClear((0, -22), (0, 22));
    }

    /// <summary>A rack of barrels. The site must face <see cref="ArenaTraps.RackYaw"/>; the lane lies behind it.</summary>
    public static Site BarrelRack(this Site site) =>
        site.Put(TrapModels.RackFrame).Mark(Rack).KeepClear((-22, -12), (22, -12));

    public static Site Brazier(this Site site, float x = 0, float z = 0)
    {
        site.At(x, z).Wash(Color.Hex(0xE0964E), 15, 15, 0.7f, 10);
        return site.Put(ArenaProps.Brazier, x, z).Blaze(x, z, ArenaProps.BrazierHeight);
    }

    /// <summary>A fire that lights what is round it.</summary>
    public static Site Blaze(this Site site, float x, float z, float height) =>
        site.Fire(x, z, height, size: 2.1f).Mark(Firelight, x, z, size: new Vector3(13 + height, height + 1, 0));

    /// <summary>A mast whose lamps shine ahead.</summary>
    public static Site Floodlight(this Site site) => site.Put(ArenaProps.Floodlight).Mark(Floodlamp);

    /// <summary>A bay full of the supporters of a clan, by its number; without one, a roof full of anybody.</summary>
    public static Site Spectators(this Site site, float height, int? clan = null) =>
        site.Mark(Fans, size: Vector3.Up * height, detail: clan);

    public static Site LooseScrap(this Site site, float side) => site.Mark(Scrap, size: new Vector3(side));

    private static void AddPit(SceneObject piece)
    {
        ArenaTraps.MakePit(piece);
        AddFirelight(piece, height: 3, range: 34);
        piece
            .AddChild("Melt", Vector3.Down * Pit.Depth)
            .AddLoop(
                Effects.Fire with
                {
                    PerSecond = 26,
                    Spread = 88,
                    Radius = (2, Pit.Radius - 1),
                    Speed = 0.3f,
                    Life = (0.6f, 1),
                    Size = (1.2f, 2.4f),
                },
                Effects.Sparks with
                {
                    PerSecond = 16,
                    Spread = (0, 60),
                    Radius = (2, 8),
                    Speed = (5, 12),
                    Gravity = -2,
                    Life = (0.8f, 1.4f),
                }
            );
    }

    private static void AddFirelight(SceneObject piece, float height, float range) =>
        AddLamp(piece, height)
            .Add(
                new Light(LightKind.Point)
                {
                    Color = FireColour,
                    Range = range,
                    Intensity = 1.15f,
                }
            );

    private static void AddFloodlamp(SceneObject piece)
    {
        SceneObject lamp = AddLamp(piece, ArenaProps.MastHeight);
        lamp.SetLocalPose(lamp.LocalPosition + Vector3.Forward, Quaternion.Euler(40, 0, 0));
        lamp.Add(
            new BeamRenderer(
                lamp.Add(
                    new Light(LightKind.Spot)
                    {
                        Color = LampColour,
                        Range = 44,
                        SpotAngle = 58,
                        Intensity = 1.1f,
                    }
                )
            )
        );
    }

    private static SceneObject AddLamp(SceneObject piece, float height)
    {
        SceneObject lamp = piece.AddChild("Lamp", Vector3.Up * height);
        lamp.Tag = EnemyServices.ArenaLightsTag;
        return lamp;
    }

    private static void AddFans(SceneObject piece, float height, int? clan) =>
        piece
            .AddChild("Crowd", Vector3.Up * height)
            .Add(new CrowdRenderer(clan is { } number ? Crowd.InStands[number] : Crowd.OnRoof));
}
