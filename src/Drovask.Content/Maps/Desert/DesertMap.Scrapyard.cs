/*
 * Fills one yard in a single frame: ground and start, then the fence, then heaps, car stacks and
 * smaller clutter, and last the scattered wrecks and litter. Nearly everything is measured from
 * the yard's middle, so the fence lines and what stands inside them have to be kept in step by
 * hand.
 */
namespace Drovask.Content;

// The scrapyard: heaps and stacks behind a tin fence, with a dirt track through it.
public sealed partial class DesertMap
{
    private static void Scrapyard(Site yard)
    {
        yard.Pad(170, 150).Wash(Color.Hex(0xC08A5E), 150, 130, 0.8f, 20);
        yard.Start(-34, 22, 126);

        yard.Row(Clutter.TinFence, (-40, 52), (62, 52), 6, gaps: 0.15f)
            .Row(Clutter.TinFence, (-62, -56), (56, -56), 6, gaps: 0.2f);
        yard.Row(Clutter.TinFence, (-66, 20), (-66, -50), 6, gaps: 0.2f)
            .Row(Clutter.TinFence, (68, 48), (68, 0), 6, gaps: 0.2f);

        yard.Put(Industry.Crane, 2, 24, 140)
            .Put(Wrecks.ScrapHeap, -12, 38, scale: 1.2f)
            .Put(Wrecks.ScrapHeap, 26, 36)
            .Put(Wrecks.ScrapHeap, -44, -8, 40, 1.15f)
            .Put(Wrecks.ScrapHeap, 42, -38, 90, 1.1f);
        yard.Row(Wrecks.CarStack, (44, 14), (60, 14), 4)
            .Row(Wrecks.CarStack, (48, 38), (60, 38), 4)
            .Row(Wrecks.CarStack, (-22, -16), (-10, -22), 4.2f)
            .Row(Wrecks.CarStack, (-4, -44), (16, -44), 4);
        yard.Put(DesertBuildings.Shack, -50, -40, 90)
            .Put(Wrecks.Bus.Variant(1), -24, -44, 70)
            .Put(Wrecks.Container, 26, 8, 100);

        yard.Huddle(Clutter.TyreStack, -28, 40, 6)
            .Huddle(Clutter.TyreStack, 4, -26, 5)
            .Huddle(Clutter.TyreStack, 56, -24, 4)
            .Huddle(Clutter.EmptyDrum, 14, 10, 4);
        yard.Huddle(Clutter.Barrel, -30, -2, 3)
            .Huddle(Clutter.Barrel, 40, 26, 4)
            .Huddle(Clutter.Barrel, 26, -32, 3)
            .BurningDrum(-38, -32)
            .BurningDrum(-8, 22)
            .FireTrap(-30, -28);
        // The second At is measured from the first one's turned frame and not from the yard, so
        // its trail is turned 90 + 180 = 270 in the yard's terms. Changing the first trail's place
        // or heading moves both.
        yard.At(50, 26, 90).OilTrail(0, -4, 3).At(57, -70, 180).OilTrail(0, -30, 3);
        yard.Strew(Wrecks.Car, 10, 190, 170)
            .Strew(Wrecks.Litter, 150, 160, 140)
            .Strew(Decals.OilStain, 20, 130, 110)
            .Strew(Decals.OldTracks, 12, 130, 110)
            .Strew(Clutter.Crate, 6, 130, 110);
    }
}
