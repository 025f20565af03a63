using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

/// <summary>Where the rules of the car, its gear and the camera meet those of the screens.</summary>
public sealed class InterplayTests
{
    private const int SniperRifle = 9;
    private const int Emp = 10;

    [Fact]
    public void A_car_that_its_emp_has_freed_is_not_wasted_for_having_stood_still() =>
        Launch(
            Emp,
            game =>
            {
                game.StartRunOnPlain();
                game.KeepEnemiesAway();
                game.StepSeconds(0.5f);
                game.PinCarBeside(EnemyManager.Enemy.DeathBuggy);
                game.StepUntil(() => GearScript.Instance!.empTriggered, seconds: 6);

                game.Car.Rigidbody.Locks = BodyLocks.None;
                game.StepSeconds(2);
                Assert.Equal(GameStatus.During, gameStatus);
            }
        );

    [Fact]
    public void The_weather_clears_although_the_run_is_paused_as_it_starts() =>
        Launch(game =>
        {
            game.StartRun();
            PauseAndResume(game);
            game.StepSeconds(1);
            Assert.False(CameraScript.Live.Sandstorm.Enabled);
        });

    [Fact]
    public void The_parked_car_is_seen_through_a_long_lens_that_widens_smoothly_as_the_run_starts() =>
        Launch(game =>
        {
            Camera camera = Camera.Main!;
            float Scale() =>
                1
                / (
                    Vector3.Distance(camera.Owner.Position, game.Car.Owner.Position)
                    * MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2)
                );

            game.StepSeconds(1);
            float parked = Scale();
            Assert.InRange(2 / parked, 40, 65);

            game.StartRun();
            for (int frame = 0; frame < 180; frame++)
            {
                float before = Scale();
                game.Step();
                Assert.InRange(Scale() / before, 0.95f, 1.05f);
            }
            Assert.Equal(40, camera.FieldOfView, tolerance: 0.5);
            Assert.InRange(Scale() / parked, 0.8f, 1.6f);
        });

    [Fact]
    public void A_pause_does_not_leave_the_rifles_beam_hanging() =>
        Launch(
            SniperRifle,
            game =>
            {
                var range = new FiringRange(game);
                range.Escort(right: 12, ahead: 0);
                LineRenderer beam = GearScript.Instance!.secondParticle!.Require<LineRenderer>();
                range.Until(() => beam.Material.Color.A > 0);

                PauseAndResume(game);
                range.Until(() => beam.Material.Color.A == 0, seconds: 1);
            }
        );

    private static void PauseAndResume(GameDriver game)
    {
        game.Press(Key.Escape);
        Assert.True(isGamePaused);
        game.Press(Key.Escape);
    }
}
