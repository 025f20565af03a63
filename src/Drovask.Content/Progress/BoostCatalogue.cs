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

    private static Model BlueBarrel() => Clutter.Drum(Paint.Satin(0x1F6FE0), Palette.Bone).Scaled(1.15f);

    private sealed record Shop(float Seconds, Boost[] Boosts);

    private sealed record Boost(ConsumableManager.Consumables Type, string Name, int Price);
}
