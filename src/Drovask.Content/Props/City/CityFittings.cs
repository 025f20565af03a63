/*
 * Builds small reusable models for roofs and walls, returned as plain models for the caller to
 * place. Roof pieces stand on y = 0, while wall pieces lie against z = 0 and project toward -z.
 * ShopFront layers its backing, ShopWindows and an awning, and ShopWindows can also be called
 * alone with another glass.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The small parts of the city's roofs and fronts.</summary>
public static class CityFittings
{
    public const float ShopWidth = 10;

    /// <summary>
    /// Parts overlap or meet in height: legs end at 1.2, the tank runs from 1.1 to 3.1, and the lid
    /// starts there.
    /// </summary>
    public static Model WaterButt() =>
        Box(Palette.Iron, 0.25f, 1.2f, 0.25f).At(0.9f, 0, 0.9f).Around(4)
        + Cylinder(Palette.Wood.Shade(0.8f), 1.5f, 2).At(0, 1.1f, 0)
        + Cone(Palette.Gunmetal, 1.7f, 0.9f).At(0, 3.1f, 0);

    public static Model StairHead(Paint wall) =>
        Box(wall, 2.8f, 2.4f, 3)
        + Box(Palette.Gunmetal, 3.2f, 0.2f, 3.4f).At(0, 2.4f, 0)
        + Masonry.Pane(Tenement.Lamplight[1], 1, 1.9f).At(0, 0, -1.5f);

    /// <summary>
    /// Six panes, two by three, float 0.03 above the frame's top to keep the surfaces apart.
    /// </summary>
    public static Model Skylight(Paint light) =>
        Box(Palette.Iron, 2.8f, 0.35f, 3.4f)
        + Flats.Sheet(light.Shade(0.85f), 1.05f, 0.9f).Spread(2, x: 1.25f).Spread(3, z: 1.06f).At(0, 0.38f, 0);

    public static Model Aerial() =>
        Rod(Palette.Steel, default, V(0, 4.2f, 0), 0.11f, 3)
        + Box(Palette.Steel, 1.8f, 0.12f, 0.12f).Repeated(2, y: 0.7f).At(0, 2.6f, 0)
        + Sphere(Palette.TailLamp, 0.3f, 4).At(0, 4.3f, 0);

    /// <summary>Landings and stairs up a wall that faces -z.</summary>
    public static Model FireEscape(int storeys) =>
        Model.Of(
            storeys - 1,
            i =>
                (
                    Box(Palette.Iron, 5, 0.15f, 1.3f)
                    + Box(Palette.Rust, 5, 0.12f, 0.12f).At(0, 0.9f, -0.6f)
                    + Beam(Palette.Rust, V(-1.8f, 0, 0), V(1.4f, i == 0 ? -1 : -Tenement.Storey, 0), 0.8f, 0.15f)
                ).At(0, (i + 1) * Tenement.Storey, -0.7f)
        );

    /// <summary>Dark windows under an awning, for a wall that faces -z.</summary>
    public static Model ShopFront(Paint cloth) =>
        Masonry.Pane(Palette.Charcoal, ShopWidth, 2.9f, 0.18f)
        + ShopWindows(Tenement.DarkGlass)
        + Masonry.Awning(cloth, ShopWidth, 1.1f).At(0, 3.3f, 0);

    /// <summary>
    /// Five panes span 9.38 m, inside ShopWidth. Their depth of 0.24 brings them in front of
    /// ShopFront's 0.18 backing.
    /// </summary>
    public static Model ShopWindows(Paint glass) =>
        Masonry.Pane(glass, 1.7f, 2.1f, 0.24f).Spread(5, x: 1.92f).At(0, 0.4f, 0);
}
