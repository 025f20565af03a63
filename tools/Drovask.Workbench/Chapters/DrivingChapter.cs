/*
 * Launches once for each of three car numbers and names the pictures after the car's body. Swerve
 * shoots the car while the right key is held, then hands the same run to Jump, which sends it over
 * a ramp.
 */
namespace Drovask.Workbench;

/// <summary>A muscle car, a motorbike and a lorry from close by, at full lock and in flight.</summary>
public sealed class DrivingChapter : Chapter
{
    protected override void Play()
    {
        foreach (int car in (int[])[0, 38, 4])
            Launch(new Setup { Car = car }, game => Swerve(game, CarCatalogue.Cars[car].Body.ToLowerInvariant()));
    }

    private void Swerve(GameDriver game, string name)
    {
        game.StartRun();
        new Autopilot(game).Drive(seconds: 2);
        // The key stays down until the set is cleared, which must happen before Jump or the car
        // would steer off the ramp.
        game.Runtime.Devices.Keys.Add(Key.Right);
        game.StepSeconds(1);

        SceneObject car = game.Car.Owner;
        Save(name, Photographer.From(car.ToWorldPoint(new Vector3(7, 8, 14)), car.ToWorldPoint(Vector3.Back * 2)));
        game.Runtime.Devices.Keys.Clear();
        Jump(game, name);
    }

    private void Jump(GameDriver game, string name)
    {
        SceneObject car = game.Car.Owner;
        SceneObject ramp = SceneSet
            .Current.FindObjects(found => found.Layer == Layers.TerrainRamp)
            .MinBy(found => found.Position.Length())!;
        // Starts 25 before the ramp and in line with it; at a speed of 24 it gets there in about a
        // second.
        game.PlaceCar(ramp.Position - ramp.Forward * 25 + Vector3.Up / 2, ramp.EulerAngles.Y);
        game.Car.Rigidbody.Velocity = ramp.Forward * 24;
        // More than 2.5 above the ramp and already falling, so the car is caught just after the
        // top of its flight.
        game.StepUntil(() => car.Position.Y > ramp.Position.Y + 2.5f && game.Car.Rigidbody.Velocity.Y < 0, seconds: 3);
        Save(
            $"{name}-jump",
            Photographer.From(car.Position + ramp.Rotation * new Vector3(13, 2, 10), car.Position - ramp.Forward * 3)
        );
        Display.Current.Shadows = false;
        Shoot($"{name}-jump-low");
    }
}
