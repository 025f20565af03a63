/*
 * Covers two aids for developers: the cheat switches in the settings, tested in a full launch, and
 * the prototype car, tested in a bare Sandbox with a scene built by hand. The second test has to
 * set up layers, ground, car and camera itself before it steps the engine.
 */
namespace Drovask.Game.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void The_switches_in_the_settings_fill_the_tank_open_the_garage_and_show_the_rate()
    {
        const string json =
            """{ "cheats": { "maxOil": true, "UnlockVehicles": true, "UnlockGears": true, "showFps": true } }""";
        Launch(
            new Setup { Settings = GameSettings.Parse(json) },
            game =>
            {
                game.StepSeconds(2);
                Assert.Equal(100000, game.Manager.playerCash);
                Assert.True(ItemManager.Live.IsCarAvailable(58) && ItemManager.Live.IsGearAvailable(34));
                // At 60 frames a second one frame lasts 1000 / 60, or 16.7 ms.
                Assert.Equal("16.7 ms (60 fps)\n", SceneSet.Current.FindFirst<FPSDisplay>()!.Label.Text);

                // Services wake in the scene's order, and the board writes the run manager's oil as it wakes.
                List<SceneObject> services = [.. SceneSet.Current.All[0].Roots];
                int WakesAt<T>()
                    where T : Component => services.FindIndex(service => service.Get<T>() is not null);
                // If Cheats woke first, the run manager's own oil would replace the full tank.
                Assert.True(WakesAt<GameManager>() < WakesAt<Cheats>());
            }
        );
    }

    [Fact]
    public void The_prototype_car_drives_off_without_a_run_and_its_camera_follows()
    {
        using var engine = new Sandbox();
        LayerMatrix.Install();
        // The box is 2 high and centred at height -1, so its top lies at height 0, where the car
        // starts.
        new SceneObject("Ground") { Layer = Layers.Terrain, Position = Vector3.Down }.Add(
            new BoxCollider { Size = new Vector3(900, 2, 900) }
        );
        Palendro_CarScript car = new Template<Palendro_CarScript>(
            "Prototype",
            root =>
            {
                root.Layer = Layers.Cars;
                Rigidbody body = root.Add(new Rigidbody { Mass = new Handling().Mass });
                root.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(2, 1, 4) });
                VehicleRig.AddChassis(body, new(1.2f, 0.5f, 1.5f), new(1.2f, 0.5f, -1.5f), new Handling());
                root.Add(new AudioSource());
                root.Add(new Palendro_CarUserControl());
                return root.Add(new Palendro_CarScript { Rigidbody = body });
            }
        ).Instantiate();
        // The camera is given no reference to the car, which therefore has to exist already.
        SceneObject camera = new SceneObject("Camera").Add(new Palendro_CameraScript()).Owner;

        engine.Runtime.Devices.Keys.Add(Key.Right);
        engine.StepSeconds(3);

        // Holding Right must drive the car along Z, not turn it: over 45 units in 3 seconds, with
        // less than 1 unit of drift to either side.
        Assert.True(car.Owner.Position is { Z: > 45, X: > -1 and < 1 }, $"{car.Owner.Position}");
        Assert.True(camera.Position.Z > car.Owner.Position.Z + 20);
    }
}
