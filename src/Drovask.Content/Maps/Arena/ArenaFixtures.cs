/*
 * Handles the arena's own objects in two stages. While the arena is planned, the extension methods
 * on Site put down the fixed models and leave a mark with a kind, a place and sometimes a size or
 * detail. Later TryFurnish looks the kind up in Builders and adds the moving, burning or shining
 * parts to the piece. A mark has no named fields for its parameters, so the method that writes it
 * and the builder that reads it must agree: heights travel in Size.Y, the scrap's side in Size.X
 * and the clan in Detail.
 */
namespace Drovask.Content;

/// <summary>The kinds of object that only the arena has: how each is put on the plan, and how it is built.</summary>
public static class ArenaFixtures
{
    /// <summary>
    /// Each name is both the kind written on a mark and the key in Builders. A new kind needs a
    /// constant, a builder and a method that marks it.
    /// </summary>
    private const string RisingWall = nameof(RisingWall),
        Rack = nameof(Rack),
        DeadlyPit = nameof(DeadlyPit),
        Flames = nameof(Flames),
        Floodlamp = nameof(Floodlamp),
        Fans = nameof(Fans),
        Scrap = nameof(Scrap);

    private static readonly Color FireColour = Color.Hex(0xFFB054);
    private static readonly Color LampColour = Color.Hex(0xFFF0D0);

    /// <summary>
    /// The base for the sparks over flames and pits. The negative gravity carries them upwards, and
    /// the pit overrides only their number and spread.
    /// </summary>
    private static readonly ParticleStyle Embers = Effects.Sparks with
    {
        PerSecond = 3,
        Spread = (0, 30),
        Speed = (4, 9),
        Gravity = -3,
        Life = (0.7f, 1.2f),
    };

    // csharpier-ignore
    private static readonly Dictionary<string, Action<SceneObject, ScenePiece>> Builders = new()
    {
        [RisingWall] = (piece, _) => ArenaTraps.MakeWall(piece),
        [Rack] = (piece, at) => ArenaTraps.BarrelRack.Instantiate(at.Position - BarrelTrap.HingeOffset.Flat, Quaternion.Identity, piece),
        [DeadlyPit] = (piece, _) => AddPit(piece),
        [Flames] = (piece, at) => AddFlames(piece, height: at.Size.Y),
        [Floodlamp] = (piece, _) => AddFloodlamp(piece),
        [Fans] = (piece, at) => AddFans(piece, height: at.Size.Y, clan: at.Detail as int?),
        [Scrap] = (piece, at) => piece.Add(new ScrapStrewer(at.Size.X)),
    };

    /// <summary>False for a kind that is not one of the arena's own.</summary>
    public static bool TryFurnish(SceneObject piece, ScenePiece placement)
    {
        // An unknown kind leaves the piece untouched, so the caller can go on to try something
        // else.
        if (!Builders.TryGetValue(placement.Kind, out Action<SceneObject, ScenePiece>? build))
            return false;

        build(piece, placement);
        return true;
    }

    /// <summary>
    /// The shaft is fixed scenery, while the mark brings the trap, the glow and the fire.
    /// </summary>
    public static Site MoltenPit(this Site site) => site.Put(Pit.Shaft).Mark(DeadlyPit);

    /// <summary>A wall across the way ahead.</summary>
    public static Site WallTrap(this Site site)
    {
        // The posts stand 1.3 beyond either end of the wall, and follow if its width changes.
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
        // The wash of light is laid through a site moved to x, z. The brazier and its fire start
        // again from the unmoved site and take x, z themselves, so the offset counts once.
        site.At(x, z).Wash(Color.Hex(0xE0964E), 15, 15, 0.7f, 10);
        return site.Put(ArenaProps.Brazier, x, z).Blaze(x, z, ArenaProps.BrazierHeight);
    }

    /// <summary>A fire that lights what is round it.</summary>
    public static Site Blaze(this Site site, float x, float z, float height) =>
        site.Mark(Flames, x, z, size: Vector3.Up * height);

    /// <summary>A mast whose lamps shine ahead.</summary>
    public static Site Floodlight(this Site site) => site.Put(ArenaProps.Floodlight).Mark(Floodlamp);

    /// <summary>A bay full of the supporters of a clan, by its number; without one, a roof full of anybody.</summary>
    public static Site Spectators(this Site site, float height, int? clan = null) =>
        site.Mark(Fans, size: Vector3.Up * height, detail: clan);

    /// <summary>
    /// The side fills all three axes, but the builder reads only X.
    /// </summary>
    public static Site LooseScrap(this Site site, float side) => site.Mark(Scrap, size: new Vector3(side));

    /// <summary>
    /// The light hangs 3 above the piece's origin, while the melt burns at the bottom of the shaft.
    /// The fire's outer radius stops 1 short of the pit's, which keeps it off the wall.
    /// </summary>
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
                Embers with
                {
                    PerSecond = 20,
                    Spread = (0, 75),
                    Radius = (3, 10),
                }
            );
    }

    /// <summary>
    /// The height is that of the fire above the piece's origin. At 4, the light hangs at 6.5 with a
    /// range of 17, so taller fires light a wider circle.
    /// </summary>
    private static void AddFlames(SceneObject piece, float height)
    {
        piece.AddChild("Fire", Vector3.Up * height).AddLoop([.. Effects.Brazier(2.1f), Embers]);

        // From well above, or it would bleach whatever the fire stands on.
        AddFirelight(piece, height + 2.5f, range: 15 + height / 2);
    }

    private static void AddFirelight(SceneObject piece, float height, float range) =>
        AddLamp(piece, height)
            .Add(
                new Light(LightKind.Point)
                {
                    Color = FireColour,
                    Range = range,
                    Intensity = 1.3f,
                }
            );

    private static void AddFloodlamp(SceneObject piece)
    {
        SceneObject lamp = AddLamp(piece, ArenaProps.MastHeight);
        // Moves the lamp 1 forward from the top of the mast and tips it down by 40 degrees. The
        // pose is replaced as a whole, so the height set by AddLamp has to be carried over.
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

    /// <summary>
    /// The firelight and the floodlamp both get their object here, so that each carries the tag by
    /// which the arena's lights can be found.
    /// </summary>
    private static SceneObject AddLamp(SceneObject piece, float height)
    {
        SceneObject lamp = piece.AddChild("Lamp", Vector3.Up * height);
        lamp.Tag = EnemyServices.ArenaLightsTag;
        return lamp;
    }

    /// <summary>
    /// Only a null clan means the mixed crowd on a roof. Clan 0 is a number like any other and
    /// picks from the stands.
    /// </summary>
    private static void AddFans(SceneObject piece, float height, int? clan) =>
        piece
            .AddChild("Crowd", Vector3.Up * height)
            .Add(new CrowdRenderer(clan is { } number ? Crowd.InStands[number] : Crowd.OnRoof));
}
