/*
 * Reads the cars on first use, checks them and keeps the list, which later calls share; after a
 * failure nothing is kept.
 */
namespace Drovask.Content;

/// <summary>The player's cars, by id.</summary>
public static class CarCatalogue
{
    private const string FileName = "cars.json";

    public static IReadOnlyList<CarEntry> Cars => field ??= Checked(DataFiles.Read<CarEntry[]>(FileName));

    private static CarEntry[] Checked(CarEntry[] cars)
    {
        for (int id = 0; id < cars.Length; id++)
        {
            CarEntry car = cars[id];
            if (!CarBodies.ByName.ContainsKey(car.Body))
                throw Mistake(id, "body", $"there is no body called {car.Body}");
            // FindIndex gives the first match, so if cars 2 and 5 share a name, 5 is reported.
            if (Array.FindIndex(cars, other => other.Name == car.Name) != id)
                throw Mistake(id, "name", $"another car is called {car.Name}");
            // HandlingOf divides by mass and by a power of grip.
            if (car.Mass <= 0 || car.Speed <= 0 || car.Grip <= 0 || car.Resistance <= 0)
                throw Mistake(id, "mass", "mass, speed, grip and resistance must be above 0");
        }
        return cars;
    }

    private static DataException Mistake(int id, string key, string problem) =>
        new($"data/{FileName}", $"[{id}].{key}", problem);
}
