/*
 * Lays out the bone field round the Site it is given: washes of clay first, then a large and a
 * small skeleton, then sinkholes, wrecks and loose bones. Each skeleton has a turned frame of its
 * own, so its skull, ribs and oil trail move as one.
 */
namespace Drovask.Content;

// The worm's bone field: a pan of cracked clay with the ribcage of a giant to race through.
public sealed partial class DesertMap
{
    private static void BoneField(Site pan)
    {
        pan.Pad(230, 200).Wash(Clay, 220, 190, 0.9f, 40);
        pan.At(-30, -20).Wash(Clay.Shade(1.16f), 70, 110, 0.8f, 24);
        pan.At(44, -6, 28).Wash(Clay.Shade(0.85f), 36, 100, 0.8f, 20);

        Site giant = pan.At(42, -8, 28).Start(0, -58).Put(Bones.WormSkull, -31, -30, 100, 1.3f);
        // Bends the spine and tapers it to both ends. The middle ribs, i = 0, stand at x = 0 with
        // scale 1.08; at i = 4 they stand at x = 4.8, z = 36, turned 14, with scale 0.88.
        for (int i = -4; i <= 4; i++)
            giant.Put(Bones.Ribs, i * i * 0.3f, i * 9, i * 3.5f, 1.08f - MathF.Abs(i) * 0.05f);
        giant.OilTrail(0, -20, 5).KeepClear((0, -50), (0, 50), 20);

        Site lesser = pan.At(-66, 6, -50).Put(Bones.WormSkull, -16, -36, 190, 0.85f);
        for (int i = -2; i <= 2; i++)
            lesser.Put(Bones.Ribs, 0, i * 8, 0, 0.8f - MathF.Abs(i) * 0.04f);
        lesser.OilTrail(0, -9, 3);

        foreach ((float x, float z) in new (float, float)[] { (-34, 52), (84, -40), (-48, -66), (-8, 74), (50, -78) })
            pan.Put(Bones.Sinkhole, x, z).At(x, z).Ring(Sandstone.Stones, 11.5f, 7, gaps: 0.3f);
        pan.Put(Roadside.Billboard.Variant(1), 34, 84, -20)
            .Put(Wrecks.Bus, -18, 44, 60)
            .Put(Wrecks.Car, 72, -50, 30)
            .Put(Wrecks.Car, -38, -56, 200)
            .Huddle(Clutter.Barrel, -14, 34, 3);
        pan.Strew(Bones.Tusks, 34, 240, 210)
            .Strew(Bones.Carcass, 26, 240, 210)
            .Strew(Decals.Plates, 150, 220, 190)
            .Strew(Decals.Cracks, 90, 220, 190);
        pan.Dress(new Dressing(70, pan.Within(110, 50), (Bones.Scraps, 1)));
    }
}
