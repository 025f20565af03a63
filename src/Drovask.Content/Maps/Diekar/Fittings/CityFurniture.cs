/*
 * Turns the city's baked placements into working objects. Furnish picks the components by the
 * placement's kind and passes unknown kinds on to Furniture. IsAlwaysLive is asked earlier, by
 * DiekarMap.HolderOf, and decides whether a piece hangs under the root or in a tile that is
 * switched on and off.
 */
namespace Drovask.Content;

/// <summary>The kinds of object that only the city has, on top of the usual <see cref="Furniture"/>.</summary>
public static class CityFurniture
{
    public const string LightPole = nameof(LightPole),
        Wreck = nameof(Wreck),
        Neon = nameof(Neon),
        ShopWindows = nameof(ShopWindows),
        Socket = nameof(Socket);

    private const float PoleMass = 45;
    private const float WreckMass = 260;

    /// <summary>Sodium light has no blue in it. Less than none also drowns the moonlight, which would turn it pink.</summary>
    private static readonly Color SodiumLight = new(1, 0.52f, -0.16f);

    private static Mesh Bulb =>
        Model.Cached("Street light bulb", () => Shapes.Box(Paint.Glowing(0xFFD890), 0.95f, 0.5f, 1.7f, bevel: 0.18f));

    public static void Furnish(SceneObject piece, ScenePiece placement)
    {
        switch (placement.Kind)
        {
            case LightPole:
                // Poles, wrecks and neon signs each need a Mesh as their Detail; a placement
                // marked without one fails here on load.
                MakeLightPole(piece, (Mesh)placement.Detail!);
                break;
            case Wreck:
                Furniture.MakeLoose(piece, (Mesh)placement.Detail!);
                // Has to follow MakeLoose, since Require expects the Rigidbody to be there
                // already.
                piece.Require<Rigidbody>().Mass = WreckMass;
                break;
            case Neon:
                piece.Add(new NeonRenderer((Mesh)placement.Detail!));
                break;
            case ShopWindows:
                // The tag is how windowLight's windows are known, and the mesh is one shared by
                // all shop windows, so Detail is not read.
                piece.Tag = windowLight.WindowTag;
                piece.Add(
                    new MeshRenderer(CityBuildings.ShopLight) { Material = Glows.Material, CastsShadows = false }
                );
                break;
            case Socket:
                // A socket is a bare tagged point. CityGrid marks one at each crossing it lays.
                piece.Tag = CheckPointManager.SocketTag;
                break;
            default:
                Furniture.Furnish(piece, placement);
                break;
        }
    }

    /// <summary>The ground, the navigation, the marks and the barrier round the city belong to no tile.</summary>
    public static bool IsAlwaysLive(ScenePiece placement) =>
        Furniture.StaysPut(placement) || placement.Kind == Socket || CityEdge.IsBarrier(placement);

    /// <summary>
    /// Makes a pole that starts fixed and dark. The kinematic body and the lamp are both handed to
    /// Diekar_LightPole, which holds the references for changing either.
    /// </summary>
    private static void MakeLightPole(SceneObject pole, Mesh mesh)
    {
        var shaft = new Vector3(0.7f, StreetFurniture.LampHead.Y, 0.7f);
        pole.Layer = Layers.Destructable;
        pole.Add(new MeshRenderer(mesh));
        Rigidbody body = pole.Add(
            new Rigidbody
            {
                Mass = PoleMass,
                IsKinematic = true,
                Drag = 0.4f,
                AngularDrag = 0.8f,
            }
        );
        pole.Add(new BoxCollider { Center = Vector3.Up * shaft.Y / 2, Size = shaft });
        // A trigger round the solid box, of the same height but wider by LooseReach on each side,
        // so that a car touches it before it touches the shaft.
        pole.Add(
            new BoxCollider
            {
                Center = Vector3.Up * shaft.Y / 2,
                Size = shaft + new Vector3(2 * Furniture.LooseReach).Flat,
                IsTrigger = true,
            }
        );

        SceneObject lamp = pole.AddChild("Lamp", StreetFurniture.LampHead);
        // Bulb, halo and light hang under this one object, so a single switch lights them all.
        // CityTiles.LightPoles later passes the poles to their tile, and those not picked stay
        // dark.
        lamp.SetActive(false);
        lamp.Add(new MeshRenderer(Bulb) { CastsShadows = false });
        lamp.Add(new Halo { Color = Palette.Sodium.Color.WithAlpha(0.75f), Radius = 3 });
        lamp.Add(
            new Light(LightKind.Point)
            {
                Color = SodiumLight,
                Intensity = 4.2f,
                Range = 15.5f,
            }
        );
        pole.Add(new Diekar_LightPole { Rigidbody = body, _light = lamp });
    }
}
