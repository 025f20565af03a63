/*
 * Describes the quarters: park, stadium, fairground, rail yard and crash site. Kinds lists them
 * under capital letters, from which Make gives them their larger size and four times the litter.
 * The park, stadium and fairground describe one arm or half on a turned site and repeat it in a
 * loop, so a change inside the loop shows up in every copy. The rail yard loops over its tracks,
 * and the crash site over the trail behind its plane.
 */
using static Drovask.Content.CityLandmarks;
using static Drovask.Content.StreetFurniture;

namespace Drovask.Content;

// The quarters, each as large as four blocks. The streets that end at one run on through it along its axes.
public sealed partial class CityBlocks
{
    private static void Park(Site park, int _)
    {
        park.Put(CityFloors.Rosette, scale: 0.7f).Ring(Clutter.Oil, 9, 5).Mark(CityFurniture.Socket);
        // Each pass turns the frame by another 90 degrees, so one path becomes four along the
        // axes. The paths start 22 out, beyond the oil at 9 and the benches at 17.
        for (int way = 0; way < 4; way++)
        {
            park.At(0, 0, way * 90)
                .Row(CityFloors.Walk, (0, 22), (0, 57), 18)
                .Put(LightPole, -4.5f, 46, 90)
                .Put(Bench, -5, 28, -90)
                .Put(Bench, 5, 44, 90);
        }
        // At moves the origin to the monument, so the oil and the lamp after it count from there.
        // The next statement starts from the park's middle again.
        park.Put(Pond, -34, 34)
            .Put(Monument, 34, -34)
            .At(34, -34)
            .Ring(Clutter.Oil, 11, 4)
            .Put(LightPole, -10, 10, 135);
        park.Put(CityFloors.Court, 36, 38)
            .Put(LightPole, 26, 38, 90)
            .Bonfire(-30, -26)
            .Put(Booth, -36, -22, 30)
            .At(-40, -42, 45)
            .Put(CityStreets.Ramp, scale: 0.8f);
        // The turn of 45 puts four places on the diagonals, off the paths. A lamp 76 out is about
        // 54 along each axis, near a corner.
        park.At(0, 0, 45).Ring(LightPole, 24, 4, yaw: 180).Ring(LightPole, 76, 4, yaw: 180).Ring(Bench, 17, 4);
        park.Strew(Tree, 60, 126, 126).Strew(Flowers, 36, 126, 126);
    }

    private static void Stadium(Site stadium, int _)
    {
        stadium
            .Put(CityLandmarks.Pitch)
            .Mark(CityFurniture.Socket)
            .Ring(Clutter.Oil, 16, 8)
            .Neon(("BOWL", NeonSigns.Red), 0, 52, 7);
        // A half turn takes (x, z) to (-x, -z), so the stands on the north and east sides also
        // give those on the south and west, and the goal at x = 39 gets its partner at -39.
        foreach (Site half in new[] { stadium, stadium.At(0, 0, 180) })
        {
            half.Put(Goal, 39, 0, 90)
                .Put(Stand.Variant(0), -22, 40)
                .Put(Stand.Variant(1), 22, 40)
                .Put(Stand.Variant(1), 54, 22, 90)
                .Put(Stand.Variant(0), 54, -22, 90);
            // The lit ground lies nearer the pitch than its floodlight, at (38, 32) against (44,
            // 42), and must follow if the light moves.
            half.Put(Floodlight, 44, 42, -135).Put(FloodlitGround, 38, 32, -135, 1.3f).Put(LightPole, -42, 40, 135);
            half.Row(Booth, (-34, 60), (-16, 60), 9)
                .Row(Wreck, (16, 58), (50, 58), 8, gaps: 0.4f)
                .Huddle(Clutter.Barrel, -52, 52, 3)
                .Bonfire(-14, 22);
        }
    }

    private static void Fairground(Site fair, int _)
    {
        fair.Put(CityFloors.Rosette)
            .Mark(CityFurniture.Socket)
            .Ring(Clutter.Oil, 14, 6)
            .Put(BigWheel, -26, 26, -45)
            .Neon(("FUN", NeonSigns.Pink), -42, 16, 3);
        fair.Put(BigWheel, 46, -46, -45, 0.8f)
            .Neon(("RIDES", NeonSigns.Cyan), 20, -58, 3)
            .At(0, -40)
            .Put(CityStreets.Ramp, scale: 0.8f);
        // The light spills count from each carousel, not from the fair's middle, hence the At with
        // the same x and z.
        foreach ((float x, float z) in new[] { (30f, 30f), (-32, -30), (-50, 50), (24, -24) })
            fair.Put(Carousel, x, z).At(x, z).LightSpill(0, -6, 180).LightSpill(6, 0, 90);
        for (int way = 0; way < 4; way++)
        {
            Site midway = fair.At(0, 0, way * 90);
            // Booths stand 12 to either side, which leaves the way between them open. The festoons
            // hang over it at 30, 44 and 58.
            midway
                .Row(Booth, (12, 34), (12, 58), 8, yaw: 180, gaps: 0.15f)
                .Row(Booth, (-12, 42), (-12, 58), 8)
                .Row(Festoon, (0, 30), (0, 58), 14, yaw: 90);
            midway
                .Put(LightPole, 9, 24, -90)
                .Huddle(Clutter.Barrel, 34, 56, 2)
                .Bonfire(54, 30)
                .Put(LightPole, 30, 50, 180)
                .Put(Festoon, 46, 18)
                .Put(Bench, 26, 14, 90);
        }
        fair.Strew(CityFloors.Papers, 30, 130, 130).Strew(Tree, 8, 126, 126);
    }

    private static void RailYard(Site yard, int version)
    {
        // The distance between the middles of coupled wagons; a row reaches this far to both sides
        // of x, so it has room for three.
        const float Coupled = 13.6f;
        float[] lines = [-56, -44, -20, 20, 32, 56];
        foreach ((int i, float z) in lines.Index())
        {
            // The sign flips from line to line, and with the version, so wagons stand west on one
            // track and east on the next. If x is -30, they stand at -43.6, -30 and -16.4, and
            // what is placed by -x falls on the free side: the signal at 12, barrels at 30, the
            // lamp at 39. With x at least 28 from the middle, no wagon's centre comes nearer to it
            // than 14.4.
            float x = ((i + version) % 2 * 2 - 1) * yard.Dice.Range(28f, 44);
            yard.Put(Track, 0, z).Row(Wagon, (x - Coupled, z), (x + Coupled, z), Coupled, yaw: 90, gaps: 0.15f);
            yard.Put(Signal, -x * 0.4f, z + 4)
                .Huddle(Clutter.Barrel, -x, z + 5, 2)
                .Put(LightPole, -x * 1.3f, z - 4.5f)
                .At(-x - 9, z, 90)
                .OilTrail(cans: 2);
        }
        // This seventh track has no wagons, which leaves it free for the ramp.
        yard.Put(Track, 0, 0).Mark(CityFurniture.Socket).At(-36, 0, 90).Put(CityStreets.Ramp, scale: 0.8f);
        yard.Put(Floodlight, 14, 10, -110)
            .Put(FloodlitGround, 14, 10, -110)
            .Bonfire(-14, -32)
            .Bonfire(30, -10)
            .Bonfire(16, 44);
        yard.Strew(Clutter.Crate, 10, 126, 126).Strew(Clutter.Pallet, 12, 126, 126);
    }

    private static void CrashSite(Site field, int _)
    {
        // The wreck and its trail are placed in this frame, turned by 40, so they move as one. The
        // rest of the site uses the unturned field.
        Site plane = field.At(26, 26, 40);
        plane
            .Put(Wrecks.Airliner)
            .Fire(9, 9, 2, 2)
            .Fire(0, -7, 3, 2.2f)
            .Firelight(0, -7, 2.4f)
            .Firelight(9, 9, 1.8f)
            .Bonfire(-12, 14)
            .Bonfire(12, -8);
        // The trail runs back along the plane's -z, a step of 14 at a time. Craters swing between
        // x = -2 and 2 and shrink from 1.4 to 0.9, while fires swap sides at -8 and 8. Each
        // Firelight repeats the place of its Fire.
        for (int i = 0; i < 6; i++)
            plane
                .Put(CityFloors.ShellHole, i % 2 * 4 - 2, -30 - i * 14, i * 70, 1.4f - i * 0.1f)
                .Put(Clutter.Oil, 0, -36 - i * 14)
                .Fire(i % 2 * 16 - 8, -26 - i * 14, 0.2f, 1.1f)
                .Firelight(i % 2 * 16 - 8, -26 - i * 14, 1.2f);
        field
            .Put(CityBuildings.Ruin, -46, 44)
            .Put(CityBuildings.Ruin, 46, -46)
            .Put(CityBuildings.RubbleHeap, -22, 50)
            .Put(CityBuildings.RubbleHeap, 22, -52);
        field
            .BurningWreck(-50, -18, 30)
            .BurningWreck(20, -22, 110)
            .BurningWreck(-22, 20, 70)
            .GlowingPool(52, 14, 7)
            .GlowingPool(-18, -50, 8)
            .At(-4, 42, 90)
            .Put(CityStreets.Ramp, scale: 0.8f);
        field
            .Strew(Wreck, 8, 120, 120)
            .Strew(Clutter.Barrel, 8, 120, 120)
            .Strew(Clutter.Crate, 12, 120, 120)
            .Strew(Wrecks.Litter, 70, 126, 126);
    }
}
