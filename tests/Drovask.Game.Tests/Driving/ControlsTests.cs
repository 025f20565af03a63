/*
 * Puts keys, a controller and touches into the game's input snapshot and checks how the player's
 * car answers. Input stays held until the test takes it out again, so each step starts from what
 * the one before it left, and their order matters.
 */
namespace Drovask.Game.Tests;

public sealed class ControlsTests
{
    private static readonly Touch LeftFinger = new(new Vector2(100, 400), Pressure: 0.25f);
    private static readonly Touch RightFinger = new(new Vector2(1100, 400));

    [Fact]
    public void Keys_and_controller_steer_and_reverse() =>
        Launch(game =>
        {
            InputSnapshot devices = game.Runtime.Devices;
            Rigidbody body = game.Car.Rigidbody;
            devices.Keys.Add(Key.D);
            // Before the run starts the wheels already turn, but the car must stay where it is.
            game.StepFrames(3);
            Assert.True(game.Car.CarController.CurrentSteerAngle > 0);
            Assert.Equal(0, body.Velocity.Flat.Length());

            game.StartRunOnPlain();
            game.StepSeconds(0.4f);
            Assert.True(body.AngularVelocity.Y > 1);

            // D has to be let go first, or it would go on steering right against the stick.
            devices.Keys.Clear();
            (devices.PadConnected, devices.Stick) = (true, new Vector2(-0.5f, 0));
            game.StepSeconds(0.4f);
            Assert.InRange(body.AngularVelocity.Y, -1.5f, -0.3f);

            devices.Buttons.Add(PadButton.Unconfirm);
            // The dot product is the speed along the car's nose, so below -8 it is really backing
            // up and not just sliding.
            game.StepUntil(() => Vector3.Dot(body.Velocity, body.Owner.Forward) < -8, seconds: 2.5f);
        });

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, -0.4f)]
    public void A_finger_steers_and_two_on_opposite_sides_reverse_until_both_are_lifted(
        bool pressure,
        float steering
    ) =>
        Launch(
            new FakeDevice
            {
                Info = new DeviceInfo { Kind = DeviceKind.Android, HasTouchPressure = pressure },
            },
            game =>
            {
                CarUserControl control = game.Car.CarUserControl;
                // Pressure is switched on in both cases, yet without the hardware for it a finger
                // must still steer fully, at -1. RefreshSettings makes the running control take up
                // the changed preference.
                Preferences.SetInt("TouchPressure", 1);
                control.RefreshSettings();

                Hold(0.1f, LeftFinger);
                Assert.Equal(steering, control.h, 0.001f);
                // Two fingers on the same side do not reverse, however long they stay.
                Assert.False(Hold(0.5f, LeftFinger, LeftFinger));
                // On opposite sides, 0.08 s is still too short, while the 0.05 s that follow bring
                // it to 0.13 s and start the reverse.
                Assert.False(Hold(0.08f, RightFinger, LeftFinger));
                Assert.True(Hold(0.05f, RightFinger, LeftFinger));
                Assert.True(Hold(0.5f, RightFinger, LeftFinger));
                // One finger left down keeps the car in reverse; only lifting both ends it.
                Assert.True(Hold(0.1f, RightFinger));
                Assert.False(Hold(0.1f));

                // Replaces the fingers on the screen, lets the time pass, and tells whether the
                // car is then in reverse.
                bool Hold(float seconds, params Touch[] fingers)
                {
                    game.Runtime.Devices.Touches.Clear();
                    game.Runtime.Devices.Touches.AddRange(fingers);
                    game.StepSeconds(seconds);
                    return control.reverse;
                }
            }
        );
}
