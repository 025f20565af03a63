namespace Drovask.Workbench;

/// <summary>
/// Every car with a peg in each of its sockets, to see that gears will neither float nor sink in. The top one stands
/// where a turning gun does.
/// </summary>
public sealed class SocketsSheet : Sheet
{
    public override Angle[] Angles => [Angle.Side];

    public override Color Ground => Color.Hex(0x8C8C94);

    public override IEnumerable<Exhibit> Exhibits =>
        CarCatalogue.Cars.Select((car, id) => new Exhibit($"{id} {car.Name}", root => Peg(root, car.Model)));

    private static void Peg(SceneObject root, VehicleModel car)
    {
        Model Pin(Vector3 socket, Vector3 outward) =>
            Shapes.Cone(Palette.Acid, 0.28f, 0.7f).Pointing(outward).At(socket);

        Model pegs =
            Pin(car.FrontSocket, Vector3.Forward)
            + Pin(car.RearSocket, Vector3.Back)
            + Pin(car.SideSocketL, Vector3.Left)
            + Pin(car.SideSocketR, Vector3.Right)
            + Pin(car.TopSocket + Vector3.Up * car.TurretLift, Vector3.Up);
        root.Add(new MeshRenderer(pegs.ToMesh("Pegs")));
        root.AddChild("Car").Add(new MeshRenderer(car.Whole));
    }
}
