namespace Drovask.Workbench;

/// <summary>A muscle car, a motorbike and a lorry at full lock, from close by: lean, steered wheels, dust and tracks.</summary>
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
        game.Runtime.Devices.Keys.Add(Key.Right);
        game.StepSeconds(1);

        SceneObject car = game.Car.Owner;
        Save(name, Photographer.From(car.ToWorldPoint(new Vector3(7, 8, 14)), car.ToWorldPoint(Vector3.Back * 2)));
        Display.Current.Shadows = false;
        Shoot($"{name}-low");
    }
}
