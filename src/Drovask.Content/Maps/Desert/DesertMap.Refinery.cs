/*
 * Builds two separate districts, the refinery and the oil field, each round the Site passed to it.
 * Refinery splits into plant, tanks and spill, which have frames of their own, and then goes back
 * to the works' frame for sheds, fences and scattered litter. OilField repeats one pumpjack group
 * at six places.
 */
namespace Drovask.Content;

// The refinery, leaking into pools of poison, and the oil field beyond it.
public sealed partial class DesertMap
{
    private static void Refinery(Site works)
    {
        works.Pad(210, 200).Wash(Color.Hex(0xC9A371), 190, 180, 0.7f, 28);
        works.Start(-4, -14, 14);

        Site plant = works.At(-40, 18);
        plant.Put(Paving.Of("Refinery yard", Color.Hex(0xD2C6B0), 12, 9), 4, 0);
        // The fire takes the same (-16, -14) as the flare stack, so the two must be moved
        // together. The fire traps are placed in a statement of their own below, within the same
        // frame.
        plant
            .Put(Industry.Cracker, -12, 8)
            .Put(Industry.GasSphere, 18, 14)
            .Put(Industry.FlareStack, -16, -14)
            .Fire(-16, -14, 15, 2.2f)
            .Row(Industry.PipeRack, (-45, 8), (-33, 8), 12);
        plant
            .FireTrap(4, -6)
            .FireTrap(13, -6, 3.6f)
            .FireTrap(-4, -16, 4.2f)
            .Huddle(Clutter.Barrel, 4, 16, 5)
            .Huddle(Clutter.Barrel, -26, -4, 3)
            .Put(Decals.OilStain, 20, -14, 0, 1.6f);

        Site tanks = works.At(42, 0);
        tanks.Put(Paving.Of("Tank farm", Color.Hex(0xD2C6B0), 10, 13, worn: 0.35f));
        tanks
            .Put(Industry.StorageTank.Variant(0), -12, -18)
            .Put(Industry.StorageTank.Variant(1), 18, -14)
            .Put(Industry.StorageTank.Variant(2), 6, 18)
            .Huddle(Clutter.Barrel, -12, 2, 4)
            .OilTrail(3, -30, 3);

        // The pools lie where the tanks have drained, with ways between them for whoever steers well.
        Site spill = works.At(-10, -56);
        spill.Wash(Color.Hex(0xB8B055), 130, 60, 0.6f, 20);
        spill
            .ToxicPool(-42, 8, 12)
            .ToxicPool(26, 10, 11)
            .ToxicPool(54, -6, 8)
            .ToxicPool(-58, -18, 7)
            .Put(Wrecks.Tanker, 40, -16, 110);
        // The ramp shares x = -42 with the first pool and stands 20 before its centre, so the jump
        // carries across the poison. Moving that pool means moving the ramp too.
        spill.At(-42, -12).Jump(TimberRamp);
        spill
            .Huddle(Clutter.EmptyDrum, -26, 20, 4)
            .Huddle(Clutter.Barrel, 12, 22, 3)
            .Put(Industry.PipeRack, -62, 20, 25)
            .Put(Clutter.Oil, 42, 3)
            .Put(Clutter.Oil, -52, -7);
        // Both positions are measured from the works and not from the spill. At comes after the
        // pool because it changes the frame for whatever follows it in the chain, here the pipe
        // bridge.
        works.ToxicPool(-8, 50, 6.5f).At(3, 10, 10).Put(Industry.PipeBridge);

        works
            .Put(Industry.Shed, -10, 88, 90)
            .Put(Industry.GasSphere, 28, 86)
            .Put(Industry.GasSphere, 40, 88)
            .Put(Wrecks.Container, -46, 82, 80)
            .Put(Wrecks.Container, -48, 88, 85)
            .Put(Industry.StorageTank, -84, 42);
        works
            .Row(Clutter.TinFence, (-96, -30), (-96, 20), 6, gaps: 0.3f)
            .Row(Roadside.StreetLamp, (-70, 57), (40, 57), 36)
            .Huddle(Clutter.Crate, -32, 78, 4, 2.8f);
        works
            .Put(Industry.PipeRack, -22, -14, 14)
            .Put(Industry.Pumpjack, -34, -22, 100)
            .Put(Industry.GasSphere, 17, -34, scale: 0.8f);
        works.Row(Roadside.Barrier, (-36, -72), (-46, -66), 5.5f).Row(Roadside.Barrier, (-10, -84), (0, -90), 5.5f);
        works
            .Strew(Wrecks.Litter, 90, 200, 190)
            .Strew(Decals.OilStain, 22, 170, 160)
            .Strew(Clutter.Pallet, 10, 180, 170)
            .Strew(Clutter.Barrel, 8, 180, 170)
            .Strew(Clutter.TrafficCone, 10, 150, 150);
    }

    private static void OilField(Site field)
    {
        field.Pad(150, 130).Wash(Color.Hex(0xB08555), 140, 120, 0.5f, 30);
        // Each entry is a place and a heading. The stain, oil and barrels are set in the
        // pumpjack's turned frame, so they keep their places beside it: the stain lies 9 ahead
        // whichever way the pump faces.
        foreach (
            (float x, float z, float yaw) in new (float, float, float)[]
            {
                (-38, 12, 20),
                (-8, 34, 70),
                (30, 40, -30),
                (24, -26, 100),
                (-12, -44, 45),
                (58, -18, 10),
            }
        )
            field
                .At(x, z, yaw)
                .Put(Industry.Pumpjack)
                .Put(Decals.OilStain, 1, 9, 0, 1.8f)
                .Put(Clutter.Oil, 5, 9)
                .Huddle(Clutter.Barrel, -6, -2, 2);
        field.Put(Industry.StorageTank, -44, 50, scale: 0.7f).Strew(Wrecks.Litter, 24, 140, 120);
    }
}
