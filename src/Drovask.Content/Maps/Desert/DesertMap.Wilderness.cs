namespace Drovask.Content;

// The open country between the districts.
public sealed partial class DesertMap
{
    private static void Wilderness(Site map)
    {
        map.Start(4, -40).Start(-60, -6, 85);
        float Scrub(Vector3 point) => 0.55f + Noise.Smooth(point.X / 40, point.Z / 40, seed: 8);

        map.Strew(Sandstone.Buttes, 34, map.Wildness)
            .Strew(Sandstone.Hoodoos, 36, map.Wildness)
            .Strew(Sandstone.Boulders, 130);
        map.Strew(DesertPlants.Saguaro, 380, Scrub).Strew(DesertPlants.DeadTree, 60);
        map.Strew(Clutter.Oil, 60).Strew(Clutter.Barrel, 50);
        map.Strew(DesertPlants.Bush, 1100, Scrub)
            .Strew(DesertPlants.Agave, 450, Scrub)
            .Strew(DesertPlants.BarrelCactus, 420, Scrub)
            .Strew(Sandstone.Stones, 520);
        map.Strew(Decals.Plates, 220, point => 1 - map.Wildness(point))
            .Strew(Decals.Cracks, 500, point => 1 - map.Wildness(point));
        map.Strew(Decals.Ripples, 2600, map.Wildness, yaw: 38).Strew(Decals.OldTracks, 170).Strew(Decals.Crater, 50);
        map.Dress(new Dressing(130, _ => 1, (Sandstone.Pebbles, 1), (DesertPlants.Grass, 1.4f)));
    }
}
