using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Reads data/boosts.json, and makes the barrel that one of the boosts puts on the map.</summary>
public static class BoostCatalogue
{
    public static ConsumableManager Manager()
    {
        Shop shop = DataFiles.Read<Shop>("boosts.json");
        return new ConsumableManager
        {
            consumables =
            [
                .. shop.Boosts.Select(b => new ConsumableManager.Consumable(b.Name, b.Type, PictureOf(b), b.Price)),
            ],
            timerDuration = shop.Seconds,
            blueBarrel = new Template<Explosive>("BlueBarrel", BuildBlueBarrel),
            barrelMat = Material.Standard,
            barrelMatUnlit = new Material { Lit = false },
        };
    }

    private static Sprite PictureOf(Boost boost) => Pictures.Named($"boosts/{boost.Type}");

    /// <summary>Only enemies set it off. It lacks the red barrels' tag, so it is never swapped itself.</summary>
    private static Explosive BuildBlueBarrel(SceneObject root)
    {
        root.Layer = Layers.IgnoreRays;
        root.Add(new MeshRenderer(Model.Cached("Blue barrel", BlueBarrel)));
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 1.2f,
                Center = Vector3.Up,
            }
        );
        return root.Add(new Explosive { InteractionMask = 1 << Layers.EnemyCars });
    }

    private static Model BlueBarrel()
    {
        Paint blue = Paint.Satin(0x1F6FE0);
        return (
            Cylinder(blue, 0.85f, 2.1f, sides: 10, bevel: 0.1f).Painted(Palette.Bone, Zone.Y(0.85f, 1.25f))
            + Cylinder(blue.Shade(0.7f), 0.92f, 0.14f, sides: 10).At(0, 0.55f, 0).Repeated(2, y: 0.86f)
            + Patch(Palette.Bone, Contour.Star(0.6f, 0.22f, points: 6)).At(0, 2.12f, 0)
        ).Grounded();
    }

    private sealed record Shop(float Seconds, Boost[] Boosts);

    private sealed record Boost(ConsumableManager.Consumables Type, string Name, int Price);
}
