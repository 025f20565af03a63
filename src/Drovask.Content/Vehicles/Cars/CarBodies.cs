/*
 * Maps each body's name to the method that builds it, so that a car's Body text can be turned into
 * a design. CarCatalogue checks names against this table, and CarEntry.Model calls the method
 * found.
 */
namespace Drovask.Content;

/// <summary>The bodies that data/cars.json can name. Each takes a livery, and whether it is the custom version.</summary>
public static class CarBodies
{
    /// <summary>
    /// The key is the method's own name, matched by exact case, so renaming a method means renaming
    /// it in the data too. Two methods of the same name, even in different classes, would make
    /// ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Livery, bool, VehicleDesign>> ByName { get; } =
        new Func<Livery, bool, VehicleDesign>[]
        {
            HeavyBodies.Lorry,
            HeavyBodies.Bus,
            HeavyBodies.FireEngine,
            HeavyBodies.SiteTruck,
            OddBodies.Hearse,
            OddBodies.Bathtub,
            OddBodies.IceCream,
            OffRoadBodies.Pickup,
            OffRoadBodies.Scout,
            OffRoadBodies.Buggy,
            OffRoadBodies.Monster,
            OffRoadBodies.Bike,
            OffRoadBodies.HalfTrack,
            RacingBodies.Rally,
            RacingBodies.Wedge,
            RacingBodies.Formula,
            RacingBodies.Dragster,
            RacingBodies.Jet,
            SecretBodies.Limousine,
            SecretBodies.Dynamo,
            SecretBodies.Motorhome,
            SecretBodies.Tank,
            StreetBodies.Muscle,
            StreetBodies.HotRod,
            StreetBodies.Cruiser,
            StreetBodies.Saloon,
            StreetBodies.Bubble,
            WorkBodies.Wrecker,
            WorkBodies.Tractor,
            WorkBodies.Van,
            WorkBodies.Trike,
            WorkBodies.Roller,
        }.ToDictionary(body => body.Method.Name);
}
