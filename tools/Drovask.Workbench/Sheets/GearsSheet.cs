/*
 * Pairs each gear with two cars and builds both from their meshes. Show works out which pieces a
 * gear has and which socket each belongs to, and PlaceOf turns that socket into a position on the
 * car.
 */
using Sockets = Drovask.Game.CarScript.Sockets;

namespace Drovask.Workbench;

/// <summary>Every gear on the first car and on one other, so that between them the gears ride on most bodies.</summary>
public sealed class GearsSheet : Sheet
{
    public override Angle[] Angles => [Angle.Game, Angle.Side];

    /// <summary>
    /// Starts at 1, so the catalogue's entry 0 is left out. The second car steps through the
    /// catalogue by sevens: with 10 cars, gear 3 would get car 21 % 10 = 1. When id * 7 is a
    /// multiple of the count, it is the first car again.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
        from id in Enumerable.Range(1, GearCatalogue.Gears.Count - 1)
        let gear = GearCatalogue.Gears[id]
        from car in (CarEntry[])[CarCatalogue.Cars[0], CarCatalogue.Cars[id * 7 % CarCatalogue.Cars.Count]]
        select new Exhibit($"{id} {gear.Key}, {car.Name}", root => Show(root, gear, car.Model));

    private static void Show(SceneObject root, GearEntry gear, VehicleModel car)
    {
        root.AddChild("Car").Add(new MeshRenderer(car.Whole));
        // A gear with a pair is drawn as the gears whose ids the pair lists, in place of itself.
        foreach (GearEntry half in gear.Pair is [] ? [gear] : gear.Pair.Select(id => GearCatalogue.Gears[id]))
        {
            // The controller counts its sockets one higher than the enum does. Gears without a
            // controller, and those in the Fire category, go on top.
            Sockets own = half.Controller is { Category: not GearScript.Category.Fire } controller
                ? (Sockets)(controller.Socket - 1)
                : Sockets.TopSocket;
            // A piece that names its own socket overrides the gear's, and its At is added to the
            // socket's place.
            foreach (GearDesign.Piece piece in GearDesigns.ByKey[half.Key].Pieces)
                root.AddChild(half.Key, PlaceOf(piece.On ?? own, car) + piece.At)
                    .Add(new MeshRenderer(piece.Model().ToMesh(half.Key)));
        }
    }

    /// <summary>
    /// Any other socket gives the car's origin.
    /// </summary>
    private static Vector3 PlaceOf(Sockets socket, VehicleModel car) =>
        socket switch
        {
            Sockets.FrontSocket => car.FrontSocket,
            Sockets.SideSocketL => car.SideSocketL,
            Sockets.SideSocketR => car.SideSocketR,
            Sockets.RearSocket => car.RearSocket,
            Sockets.TopSocket => car.TopSocket,
            _ => default,
        };
}
