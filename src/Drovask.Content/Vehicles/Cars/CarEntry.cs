namespace Drovask.Content;

/// <summary>One car of data/cars.json; its place in the list is its id.</summary>
/// <param name="Tagline">The term of its tagline, without "Cars/".</param>
/// <param name="Body">One of <see cref="CarBodies"/>.</param>
/// <param name="Mass">In kilograms.</param>
/// <param name="Speed">The top speed off the road, in metres per second.</param>
/// <param name="Grip">1 is an ordinary car; less slides, more clings.</param>
/// <param name="Resistance">The damage that it takes to be wasted.</param>
/// <param name="Custom">The body's second version, with other fittings.</param>
/// <param name="Leans">Leans into bends, as a motorbike does.</param>
/// <param name="StartSound">What it plays as a run starts, if anything.</param>
public sealed record CarEntry(
    string Name,
    string Tagline,
    ItemManager.Rarity Rarity,
    string Body,
    Livery Livery,
    float Mass,
    float Speed,
    float Grip,
    int Resistance,
    bool Custom = false,
    bool Leans = false,
    CarStartSound StartSound = CarStartSound.None
)
{
    public VehicleModel Model => new($"Car {Name}", () => CarBodies.ByName[Body](Livery, Custom));
}

/// <summary>A flourish that a car plays as it sets off.</summary>
public enum CarStartSound
{
    None,
    Siren,
    Jingle,
    AirHorn,
}
