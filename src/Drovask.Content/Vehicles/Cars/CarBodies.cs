namespace Drovask.Content;

/// <summary>The bodies that data/cars.json can name. Each takes a livery, and whether it is the custom version.</summary>
public static class CarBodies
{
    public static IReadOnlyDictionary<string, Func<Livery, bool, VehicleDesign>> ByName { get; } =
        new Func<Livery, bool, VehicleDesign>[] { StreetBodies.Muscle }.ToDictionary(body => body.Method.Name);
}
