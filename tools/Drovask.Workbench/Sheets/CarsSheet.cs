namespace Drovask.Workbench;

/// <summary>The player's cars, by id.</summary>
public sealed class CarsSheet : Sheet
{
    public override Angle[] Angles => [Angle.Game, Angle.Front];

    public override IEnumerable<Exhibit> Exhibits =>
        CarCatalogue.Cars.Select((car, id) => new Exhibit($"{id} {car.Name}", root => car.Model.Display(root)));
}
