/*
 * Makes one exhibit of each catalogue entry's whole model, labelled with its index, which serves
 * as the car's id.
 */
namespace Drovask.Workbench;

/// <summary>The player's cars, by id.</summary>
public sealed class CarsSheet : Sheet
{
    public override Angle[] Angles => [Angle.Game, Angle.Front, Angle.Side];

    public override IEnumerable<Exhibit> Exhibits =>
        CarCatalogue.Cars.Select((car, id) => new Exhibit($"{id} {car.Name}", car.Model.Whole));
}
